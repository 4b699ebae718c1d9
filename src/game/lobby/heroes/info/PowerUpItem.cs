/*
 * Holds one power-up's data and shows it as an icon with type, hero and lock marks. SetItem must
 * come before a click, since ClickPowerUp passes on what it stored. The type and hero marks are
 * set by separate calls and SetItem leaves them as they were, so a reused cell needs those calls
 * too.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>The cell of one power-up, in the hero info popup and in the slingshot battle.</summary>
public sealed class PowerUpItem : Component
{
    public required Image imageIcon;
    public required Image imageType;
    public required Image imageHero;
    public required Image imageLock;
    public required SceneObject objType;
    public required SceneObject objClass;
    public required SceneObject objLock;
    public PowerUpInfo? powerUpInfo;

    /// <summary>The grade that unlocks it.</summary>
    public int powerGrade;

    public bool isPowerUpLock;

    public void SetItem(string key, int grade, bool isLock)
    {
        powerUpInfo = Core.RSS.GetPowerUpInfo(key);
        powerGrade = grade;
        isPowerUpLock = isLock;
        imageLock.Color = ColorTable.instance.GetRealGradeColor(grade);
        objLock.Active = isLock;
        SetMainIcon(powerUpInfo.iconKey);
    }

    /// <summary>
    /// An empty key keeps the sprite that is already there.
    /// </summary>
    public void SetMainIcon(string iconKey)
    {
        if (!string.IsNullOrEmpty(iconKey))
        {
            imageIcon.Sprite = Core.RSS.GetPowerUpIcon(iconKey);
        }
    }

    /// <summary>
    /// The sprite is set even when enable is false, so EnableHeroIcon can show it later.
    /// </summary>
    public void SetHeroIcon(string heroKey, bool enable)
    {
        var hasHero = !string.IsNullOrEmpty(heroKey);
        EnableHeroIcon(hasHero && enable);
        if (hasHero)
        {
            imageHero.Sprite = Core.RSS.GetPowerUpHeroIcon(heroKey);
        }
    }

    public void EnableHeroIcon(bool enable) => imageHero.SetActive(enable);

    /// <summary>
    /// The role wins when both are given; with neither, the mark is hidden and its sprite stays
    /// untouched.
    /// </summary>
    public void SetTypeIcon(EROLE_TYPE role, EVOLLEY_TYPE volley)
    {
        objType.Active = role != EROLE_TYPE.NONE || volley != EVOLLEY_TYPE.NONE;
        if (objType.Active)
        {
            imageType.Sprite = role != EROLE_TYPE.NONE ? Helper.GetRoleTypeSprite(role) : Helper.GetVolleyTypeSprite(volley);
        }
    }

    public void ClickPowerUp() =>
        HeroInfoPopup.instance.ClickPowerUpToolTip(powerUpInfo!.name, powerUpInfo.desc, isPowerUpLock, powerGrade);
}
