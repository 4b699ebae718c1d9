/*
 * Carries one chapter's picture, patrol and reward values as plain data, with no logic or checks
 * of its own. The three numbered reward lists hold texts, while the win and lose lists hold ready
 * RewardItemInfo objects.
 */
namespace HarrowDeck.Data.Rows;

/// <summary>One chapter with its milestone rewards.</summary>
public sealed class ChapterInfo : BaseInfo
{
    public bool isUse;
    public string stageInfoKey = "";
    public string imageName = "";
    public int patrolGold;
    public int patrolExp;
    public int patrolMaterialMax;
    public int patrolMaterialPer;
    public int patrolHeroMax;
    public int patrolHeroPer;
    public int quickPatrolGold;
    public int quickPatrolExp;
    public int quickPatrolMaterialMax;
    public int quickPatrolHeroMax;
    public List<string> reward1 = [];
    public List<string> reward2 = [];
    public List<string> reward3 = [];
    public List<RewardItemInfo> winReward = [];
    public List<RewardItemInfo> loseReward = [];
}
