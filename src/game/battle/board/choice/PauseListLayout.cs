/*
 * Builds the pause panel's core list and mute switches and wires them to one PausePopup_A. Build
 * makes the chip holders up front, as many as a battle can hold, and the popup later shows or
 * hides them to match the chosen cores. The list and the empty notice sit in the same section,
 * where the popup turns one on and the other off. The finished column carries the popup, which
 * Build returns.
 */
namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The upper part of the pause panel: the chosen cores and the switches under them.</summary>
public static class PauseListLayout
{
    private const float ChipSize = 136;
    private const float SwitchHeight = 104;

    public static PausePopup_A Build()
    {
        var holders = Enumerable.Range(0, CoreChips.MostInABattle).Select(BuildHolder).ToArray();
        var title = Kit.Label(size: Theme.HeadingText, color: Theme.Main).Tall(60).Named("CoreTitle");
        var text = Kit.Body().Aligned(Align.Top).Tall(140).Named("CoreText");
        var effects = Switch("icon_sound", out var effectsText).Named("MuteEffects");
        var music = Switch("icon_music", out var musicText).Named("MuteMusic");
        // The popup exists before the taps and clicks are wired, since their handlers call it.
        var popup = new PausePopup_A
        {
            titleText = title,
            content = text,
            pauseChipHolders = holders,
            infiniteImage = Kit.Icon("icon_check", 56).Hang(Align.TopRight, -10, -10).Hidden(),
            effectsText = effectsText,
            musicText = musicText,
            list = Kit.Column(Theme.Gap, Kit.Grid(5, 20, [.. holders]), Kit.Well(title, text)),
            emptyNotice = Kit.Well(Kit.Row(0, Kit.Icon("core_chip_locked", ChipSize)), Kit.Body("Pause_NoCores", color: Theme.Muted)),
        };
        // Each pass has its own index variable, so a tap on holder 3 calls SelectChip(3) and not
        // the last index.
        foreach (var (index, holder) in holders.Index())
        {
            Kit.Tappable(holder, () => popup.SelectChip(index));
        }

        effects.Clicked += () => popup.Click_Debug_SFX(effectsText);
        music.Clicked += () => popup.Click_Debug_BGM(musicText);
        var infinite = Kit.IconButton("icon_infinite", popup.ClickInfiniteToggle, Theme.Special).With(popup.infiniteImage);
        infinite.Object.Active = Launch.IsDebug;

        Kit.Column(
            Theme.Gap,
            Kit.Space(14),
            Kit.Section("Pause_Cores", popup.list, popup.emptyNotice),
            Kit.Row(Theme.Gap, effects, music, infinite)).Carrying(popup);
        return popup;
    }

    private static PauseChipHolder BuildHolder(int index)
    {
        // The chip is 136 - 8 = 128 wide inside a 136 stack, which leaves 8 units for the
        // selection frame to show.
        var holder = new PauseChipHolder
        {
            background = CoreChips.Build(ChipSize - 8, out var glyph),
            icon = glyph,
            selectFrame = Kit.Frame(radius: 30),
        };
        Kit.Stack(ChipSize, ChipSize, holder.selectFrame, holder.background).Carrying(holder).Named($"PauseChip{index}");
        return holder;
    }

    private static KitButton Switch(string icon, out Label text)
    {
        text = Kit.Label(size: Theme.BodyText);
        return Kit.ButtonWith(Theme.Raised, Kit.Icon(icon, 56), text).Sized(0, SwitchHeight).Grow();
    }
}
