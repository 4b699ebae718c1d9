/*
 * Assembles the popup in which a skill is chosen, and connects its controls to SkillSelectPopup.
 * Build makes the three entries and the dialog first, because the popup component holds references
 * to both, and then lays everything out in the dialog's body. The texts and icons of the chosen
 * skill are left blank here and filled by ClickSkill.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>The popup before a battle: the three skills, what the chosen one does, and the start button.</summary>
public static class SkillSelectLayout
{
    private const float EntryWidth = 250;
    private const float EntryHeight = 280;
    /// <summary>
    /// The coloured foot that holds the level text. Icon, padlock and halo are shifted by half of
    /// it to sit in the middle of the space that remains.
    /// </summary>
    private const float FootHeight = 70;

    public static SceneObject Build()
    {
        // An entry's place is saved as the skill's index, so the order must match PlayerSkill, and
        // the keys must be those that SetSkill knows.
        SkillSelectBtn[] entries = [Entry("skill01", Theme.Danger), Entry("skill02", Theme.Neutral), Entry("skill03", Theme.Special)];
        // Closing goes through the static instance because the popup is created only afterwards,
        // with this dialog's title.
        var dialog = Kit.Dialog(Kit.Plain("STAGE"), static () => SkillSelectPopup.instance.ClickClosePopup()).Named("SkillSelect");
        var popup = new SkillSelectPopup
        {
            ePopupType = EPOPUP_TYPE.SKILL_SELECT,
            skillSelectBtns = entries,
            selectedSkillIcon = Kit.Icon(null, 168),
            title = dialog.Title,
            selectedSkillTitle = Kit.Label(size: 52, color: Theme.Main).Aligned(Align.Left).Tall(68).Named("SkillTitle"),
            selectedSkillDescription = Kit.Body(size: 34).Aligned(Align.TopLeft).Tall(270).Named("SkillText"),
        };
        foreach (var (index, entry) in entries.Index())
        {
            // Each pass has its own index, so every handler keeps the place of its own entry.
            entry.btn.Clicked += () => popup.ClickSkill(index);
        }

        var start = Kit.PriceButton(Theme.Main, "SkillSelect_Start", "icon_currency_energy_small", out var price, popup.ClickStartGame);
        // The price shown is the same constant that ClickStartGame spends.
        price.Label.SetNumber(SkillSelectPopup.EnergyCost);
        dialog.Body.With(
            Kit.Space(14),
            Kit.Section("SkillSelect_Choose", Kit.Row(Theme.Gap + 4, [.. entries])),
            Kit.Well(Kit.Row(
                Theme.Gap,
                Kit.Stack(200, 200, Kit.Rays(250), popup.selectedSkillIcon.Bobs(8)),
                Kit.Column(4, popup.selectedSkillTitle, popup.selectedSkillDescription).Grow())),
            Kit.Row(0, start.Sized(500, 180)));
        return dialog.Carrying(popup);
    }

    private static SkillSelectBtn Entry(string key, Color color)
    {
        var back = Kit.Box(color, 32).Fill();
        (back.Lip, back.Gloss) = (FootHeight, 20);
        var padlock = Kit.Icon("icon_lock", 104).Hang(Align.Center, 0, FootHeight / 2);
        var root = Kit.Stack(EntryWidth, EntryHeight).Named(key);
        var entry = new SkillSelectBtn
        {
            key = key,
            skillIcon = Kit.Icon(null, 160).Hang(Align.Center, 0, FootHeight / 2),
            btn = Kit.Tappable(root),
            selectFrame = Kit.Layer("Chosen", Kit.Frame(radius: 38), Kit.Icon("icon_check", 84).Hang(Align.TopRight, -16, -16).Springs(0)),
            lockObject = Kit.Flat(Theme.Ink.WithAlpha(0.62f), 32).Fill().With(padlock),
            deemColor = Theme.Common,
            levelText = Kit.Label().DockBottom(FootHeight - 8, 8, Theme.Tight),
        };
        var halo = Kit.Flat(Color.White.WithAlpha(0.22f)).Sized(176, 176).Hang(Align.Center, 0, FootHeight / 2);
        // The lock's dark cover comes after the icon and before the level text and the frame, so
        // it dims the icon alone.
        root.With(back, halo, entry.skillIcon, entry.lockObject, entry.levelText, entry.selectFrame).Carrying(entry);
        return entry;
    }
}
