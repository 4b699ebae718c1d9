/*
 * Describes one hero's stats, movement and skills as plain data. Mass and the two sizes start at
 * 1, so a row that leaves them unset does not get 0.
 */
namespace HarrowDeck.Data.Rows;

/// <summary>One hero, keyed by its tank id. The movement values belong to the slingshot battle.</summary>
public sealed class CharacterInfo : BaseInfo
{
    public string characterName = "";
    public bool isUse;
    public bool isSpecialClass;
    public string imageName = "";
    public string effectHit = "";
    public EGRADE_TYPE eGradeType;
    public EERA_TYPE eEraType;
    /// <summary>
    /// Unset, this is MELEE and not NONE, because NONE is the last member of its enum.
    /// </summary>
    public EROLE_TYPE eRollType;
    public EVOLLEY_TYPE eVolleyType;
    public float hpValue;
    public float attackValue;
    public float defenseValue;
    public float speed;
    public float moveTime;
    public float friction;
    public float frictionTime;
    public float mass = 1;
    public float effectSize = 1;
    public float colliderSize = 1;
    public int requiredSp;
    public List<string> activeSkills = [];
    public List<string> chainSkills = [];
    public List<string> powerUps = [];
}
