namespace HarrowDeck.Battle.Board.Skills;

/// <summary>The last step before a battle: the player picks a skill and pays the energy.</summary>
public sealed class SkillSelectPopup : PopupPage
{
    public const int EnergyCost = 5;

    /// <summary>In the order of <see cref="PlayerSkill"/>.</summary>
    public required SkillSelectBtn[] skillSelectBtns;

    public required Image selectedSkillIcon;
    public required Label title;
    public required Label selectedSkillTitle;
    public required Label selectedSkillDescription;
    public int selectedSkillIndex;

    public static SkillSelectPopup instance { get; private set; } = null!;

    public void ClickSkill(int index)
    {
        if (index != 0 && !skillSelectBtns[index].isActive)
        {
            Log.Info("skillSelectBtns is not Active");
            return;
        }

        selectedSkillIndex = index;
        var row = JsonParser.instance.skillInfoDictionary[skillSelectBtns[index].key];
        selectedSkillTitle.Text = Helper.GetText(row.name);
        selectedSkillDescription.Text = Helper.GetText(row.desc);
        selectedSkillIcon.Sprite = Core.RSS.GetSkillIconSprite(row.iconName);
        foreach (var (place, entry) in skillSelectBtns.Index())
        {
            entry.isSelect = place == index;
            entry.SetSkillSelectBtn(index);
        }
    }

    public void ClickStartGame()
    {
        if (Core.DM.SpendEnergy(EnergyCost))
        {
            MainPage.instance.ClickGameStart();
        }
    }

    /// <summary>The lobby shows this popup directly, so it is not on the popup stack.</summary>
    public override void ClickClosePopup()
    {
        base.ClickClosePopup();
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnEnable()
    {
        // Choosing anew at every showing takes a level bought in between into the battle.
        var choice = DataManager_A.instance;
        var index = choice.selectedSkillID.Length == 0 ? 0 : choice.selectedSkill;
        var entry = skillSelectBtns[index];
        entry.SetSkill(entry.key);
        ClickSkill(entry.isActive ? index : 0);
        title.Text = $"STAGE {SceneLoader.instance.stageNum}";
    }
}
