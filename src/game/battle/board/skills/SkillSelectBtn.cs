namespace HarrowDeck.Battle.Board.Skills;

/// <summary>One skill in the popup before a battle. Its level comes from the player's upgrades.</summary>
public sealed class SkillSelectBtn : Component
{
    public required string key;
    public required Image skillIcon;
    public required Button btn;
    public required SceneObject selectFrame;
    public required SceneObject lockObject;

    /// <summary>The skill is unlocked.</summary>
    public bool isActive;

    public bool isSelect;

    /// <summary>The tint of a locked skill's icon.</summary>
    public required Color deemColor;

    public int level;
    public required Label levelText;

    public void SetSkill(string key)
    {
        var upgrades = Core.DM.specialData;
        level = key switch
        {
            "skill01" => (int)upgrades.skillMissileUpgradeCount + 1,
            "skill02" => (int)upgrades.skillWallUpgradeCount,
            "skill03" => (int)upgrades.skillTileUpgradeCount,
            _ => level,
        };
        isActive = level > 0;
        lockObject.Active = !isActive;
        skillIcon.Color = isActive ? Color.White : deemColor;
        levelText.Text = isActive ? $"Lv.{level}" : Helper.GetText("SkillSelect_Locked");
    }

    /// <summary>Refreshes the entry; the selected one also notes itself as the choice for the battle.</summary>
    public void SetSkillSelectBtn(int index)
    {
        SetSkill(key);
        selectFrame.Active = isSelect;
        if (isSelect)
        {
            var choice = DataManager_A.instance;
            (choice.selectedSkillID, choice.selectedSkill, choice.selectedSkillLevel) = (key, index, level);
            Log.Info($"SUCCESS: {index}, level: {level}");
        }
    }

    protected override void OnCreate()
    {
        skillIcon.Sprite = Core.RSS.GetSkillIconSprite(JsonParser.instance.skillInfoDictionary[key].iconName);
        selectFrame.Active = false;
    }

    protected override void OnEnable()
    {
        SetSkill(key);
        selectFrame.Active = isSelect;
    }
}
