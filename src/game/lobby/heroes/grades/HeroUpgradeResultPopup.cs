namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>Shows what the selected hero gains by a new grade. A plain opening is the class-up, and spends the cards for it.</summary>
public sealed class HeroUpgradeResultPopup : PopupPage
{
    private const string NoChange = "No Change";

    public Character character = null!;
    public CharacterInfo characterInfo = null!;
    public required HeroCard heroCard;
    public required Label gradeText;
    public required Label attackText;
    public required Label attackValueText;
    public required Label defenseText;
    public required Label defenseValueText;
    public required Label powerUpText;
    public required SceneObject objPowerUp;

    // The open hook runs again whenever a popup above this one closes.
    private bool isFilled;

    private bool CanClassUp => character.grade < HeroTables.TopGrade && character.cardCount >= character.CardsNeeded;

    public override void OpenPopup()
    {
        if (!Begin())
        {
            return;
        }

        var before = character.grade;
        HeroPage.instance.resultHeroCard = CanClassUp ? heroCard : null;
        if (CanClassUp)
        {
            character.cardCount -= character.CardsNeeded;
            Core.DM.CharacterGradeUp(character, before + 1);
        }

        ShowGains(before);
        HeroPage.instance.AddScrollItem();
    }

    /// <summary>With true it only displays: a merge has raised the hero already.</summary>
    public override void OpenPopup(bool value)
    {
        base.OpenPopup(value);
        if (!value)
        {
            OpenPopup();
        }
        else if (Begin())
        {
            ShowGains(character.grade - 1);
        }
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnDisable() => isFilled = false;

    private static string Gain(float amount) => amount.ToString("F1", CultureInfo.InvariantCulture);

    // The reload is written as the hero info writes it, to the thousandth, so its gain takes the same places: with one decimal a
    // quick tank's few hundredths would read as nothing, and 2.186 - 0.1 would not come to the 2.12 that the info shows after.
    private static string ReloadGain(float amount) => HeroTables.Number(MathF.Round(amount, 3));

    private bool Begin()
    {
        if (isFilled)
        {
            return false;
        }

        Log.Info("Open Result");
        isFilled = true;
        character = Core.STATE.selectedCharacter!;
        characterInfo = Core.RSS.GetCharacterInfo(character.key);
        heroCard.SetCard(character);
        return true;
    }

    private void ShowGains(int before)
    {
        // The figures of the hero info, at the tank's own level: before the new grade, and what the new grade adds.
        var (level, after) = (character.level, character.grade);
        var attack = Core.RSS.GetTankInfo(character.TankId).basicAttack;
        var (damage, interval) = (character.AttackAt(before, level), character.ReloadAt(before, level));
        var damageGain = character.AttackAt(after, level) - damage;
        var intervalGain = interval - character.ReloadAt(after, level);
        if (attack.DMG != -1)
        {
            Log.Info($"upgradeAmount: {damageGain}");
        }

        gradeText.Text = Helper.GetGradeText(HeroTables.GradeRow(after).realGrade);
        gradeText.Color = Theme.Grade(after);
        attackText.Text = Helper.GetText("Popup_HeroUpgrade_Attack");
        defenseText.Text = Helper.GetText("Popup_HeroUpgrade_AttackSpeed");
        attackValueText.Text = attack.DMG != -1 ? $"{HeroTables.Number(damage)} + {Gain(damageGain)}" : NoChange;
        defenseValueText.Text = attack.ASPD != -1 ? $"{HeroTables.Number(interval)} - {ReloadGain(intervalGain)}" : NoChange;

        var row = character.MasterRow;
        objPowerUp.Active = after > before;
        powerUpText.Text = after switch
        {
            1 => Helper.GetText(row.coreATitle),
            2 => Helper.GetText(row.coreBTitle),
            3 => $"{Helper.GetText(row.coreA2Title)}\n{Helper.GetText(row.coreB2Title)}",
            4 => Helper.GetText("HeroPage_CoreInfo_Myth_Lock_Content"),
            _ => powerUpText.Text,
        };
        UpdatePopup();
    }
}
