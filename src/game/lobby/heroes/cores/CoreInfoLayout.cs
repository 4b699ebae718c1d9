/*
 * Builds the four core slots and the bubble that explains them. Slot and Entry both get their
 * chips from NewChip and their colours and grade names from two arrays indexed by slot.
 * Tank-specific icons and texts are left open: CoreInfo and CoreToolTipInfo write them once a tank
 * is known.
 */
namespace HarrowDeck.Lobby.Heroes.Cores;

/// <summary>Builds the core slots of the hero info popup, and their tooltip.</summary>
public static class CoreInfoLayout
{
    private const float ChipSize = 140;
    private const string MythIcon = "icon_crown";

    // By slot: the grade that unlocks it.
    private static readonly Color[] SlotColors = [Theme.Rare, Theme.Epic, Theme.Legendary, Theme.Myth];
    /// <summary>
    /// Runs parallel to SlotColors and must have an entry for each colour, since the number of
    /// slots is taken from the colours.
    /// </summary>
    private static readonly string[] SlotGrades = ["Common_Good", "Common_Better", "Common_Excellent", "Common_Epic"];

    /// <summary>
    /// The order of the list matters: each CoreInfo reads its index from its sibling position when
    /// created.
    /// </summary>
    public static List<CoreInfo> Slots() => [.. Enumerable.Range(0, SlotColors.Length).Select(Slot)];

    /// <summary>It rises from the top edge of its parent.</summary>
    public static CoreToolTip ToolTip()
    {
        List<CoreToolTipInfo> entries =
            [Entry(0), Entry(1), Entry(CoreInfo.LegendarySlot), Entry(CoreInfo.LegendarySlot), Entry(CoreInfo.MythSlot)];
        // Starts fully transparent, as the bubble is present all the time and only its alpha hides
        // it. The entries start hidden too, until CoreToolTip activates the ones it needs.
        var group = new UiGroup { Alpha = 0 };
        return Kit.Bubble(940, [.. entries.Select(static entry => entry.Object.Hidden())]).Spaced(Theme.Gap).Carrying(group).Object
            .Pin(Align.Bottom, 0, 208).Named("CoreToolTip")
            .Add(new CoreToolTip { coreToolTipInfo = entries, canvasGroup = group, textColors = SlotColors });
    }

    private static CoreInfo Slot(int index)
    {
        // The legendary slot shows cores A and B together, so its two chips are smaller and set
        // apart around the middle, at (-36, 36) and (36, 4).
        var isPair = index == CoreInfo.LegendarySlot;
        var chip = NewChip(index, isPair ? 104 : ChipSize).Hang(Align.Center, isPair ? -36 : 0, isPair ? 36 : 20);
        var chipB = isPair ? NewChip(index, 104).Hang(Align.Center, 36, 4) : null;
        // Both chips exist by now because each greyer is attached to its chip. The myth icon is
        // handed over separately so that the tooltip can copy its sprite.
        var slot = new CoreInfo
        {
            chip = chip,
            chipB = chipB,
            lockObject = Kit.Layer("Lock"),
            lockIcon = Kit.Icon("icon_lock_plain", 56).Hang(Align.Center, isPair ? 72 : 50, -22),
            lockText = Kit.Label(size: Theme.SmallText + 2).DockBottom(38),
            gradeColors = SlotColors,
            gradeKeys = SlotGrades,
            grayScaleUI = Greyer(chip),
            grayScaleUIB = chipB == null ? null : Greyer(chipB),
            mythIcon = index == CoreInfo.MythSlot ? chip.icon : null,
        };

        // The lock text lies exactly over the grade's plain name.
        var gradeName = Kit.Label(SlotGrades[index], Theme.SmallText + 2).DockBottom(38);
        // Zero width plus Grow lets the parent row share out its width among the slots. The lock
        // is added after the chips and the grade name.
        var root = new SceneObject($"Core{index}") { Tag = HeroInfoPopup.InfoViewTag }.Sized(0, 176).Grow().With(chip);
        chipB?.Object.SetParent(root);
        return root.With(gradeName, slot.lockObject.With(slot.lockIcon, slot.lockText)).Add(slot);
    }

    /// <summary>
    /// Only what depends on the slot alone is set here, namely colour and grade name; title,
    /// content and lock text are written on each tooltip update.
    /// </summary>
    private static CoreToolTipInfo Entry(int slot)
    {
        var entry = new CoreToolTipInfo
        {
            chip = NewChip(slot, ChipSize),
            title = Kit.Label().Aligned(Align.Left).Grow(),
            content = Kit.Body(size: Theme.BodyText - 2).Aligned(Align.Left),
            coreTiming = Kit.Label(SlotGrades[slot], Theme.SmallText, SlotColors[slot]),
            lockText = Kit.Label(size: Theme.SmallText).Aligned(Align.Right).DockBottom(30, -18),
        };
        var words = Kit.Column(4, Kit.Row(Theme.Tight, entry.title, entry.coreTiming), entry.content);
        return Kit.Row(Theme.Gap, entry.chip, words.Grow(), entry.lockText).Object.Add(entry);
    }

    private static SelectedChip NewChip(int slot, float size)
    {
        var ground = CoreChips.Build(size, out var glyph).Tinted(SlotColors[slot]);
        // Only the myth icon is the same for all tanks; the other glyphs stay empty until a core
        // record supplies their sprite.
        glyph.Sprite = slot == CoreInfo.MythSlot ? Sprite.Require(MythIcon) : null;
        return ground.Object.Add(new SelectedChip { background = ground, icon = glyph });
    }

    private static GrayScaleUI Greyer(SelectedChip chip) => chip.Object.Add(new GrayScaleUI { objects = [chip] });
}
