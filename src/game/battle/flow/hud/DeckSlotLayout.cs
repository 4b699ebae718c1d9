/*
 * Build assembles the pictures and labels of one slot and hands them to a TankDeckHolder, which
 * fills and recolours them during the battle. HudLayout calls it once for each slot, with the
 * slot's place in the row as the index. The animator only moves the shutter, and a tap on the slot
 * goes to the holder's Click_Upgrade.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>One slot of the deck row: the tank, its power level and price, behind a shutter that opens as the battle begins.</summary>
public static class DeckSlotLayout
{
    public const float Width = 196;
    public const float Height = 238;

    private const float Radius = 26;
    /// <summary>
    /// Head and foot leave a window 238 - 50 - 64 = 124 high, exactly the tank icon's size. Its
    /// middle lies (64 - 50) / 2 = 7 above the slot's middle, which is why the icon is hung at 7.
    /// Change these heights and the icon's numbers together.
    /// </summary>
    private const float HeadHeight = 50;
    private const float FootHeight = 64;

    private static readonly Color Window = Color.Hex(0xDCE6FF);

    public static TankDeckHolder Build(int index)
    {
        var back = Kit.Box(Theme.Raised, Radius).Fill();
        back.Lip = 8;
        var price = Kit.Amount("icon_sp", 36).Fill();
        // Shares the foot with the price; UpdateDeckHolder shows one of the two.
        var max = Kit.Label("Battle_Max", Theme.BodyText, Theme.Main).Fill().Hidden();
        var coreIcon = Kit.Icon(null, 44);
        var slot = new TankDeckHolder
        {
            priceText = price.Label,
            icon = Kit.Icon(null, 124).Hang(Align.Center, 0, 7),
            typeIcon = TypeBadge().Pin(Align.TopRight, 42, 10),
            spHolder = Kit.Layer("Price", price, max).DockBottom(FootHeight - 16, 14, 14),
            price = price.Label,
            spIcon = price.Icon,
            maxHolder = max,
            countText = Kit.Label(Kit.Plain("0"), Theme.SmallText + 2).Sized(36, 36).Pin(Align.TopRight, 8, 10),
            spText_Yellow = Theme.Main,
            spText_Red = Color.Hex(0xFF8F93),
            canvasGroup = new UiGroup(),
            arrow = Kit.Icon("tutorial_arrow", 80).Hang(Align.Top, 0, 40).Hidden(),
            openText = Kit.Label().Hidden(),
            inactiveDeckHolder = Kit.Flat(Color.Hex(0x8492C8), radius: 16).Fill(),
            powerLevelText = Kit.Label(size: 28).Aligned(Align.Left).Sized(104, 36).Pin(Align.TopLeft, 14, 10),
            toolTip = new ToolTip { type = ToolTip.TankType },
            selectedCoreHolder = Kit.Icon("core_chip", 68).Tinted(Theme.Main).Hang(Align.Right, -34, -22).With(coreIcon).Springs(0),
            coreIcon = coreIcon,
        };
        var shutter = Shutter();
        // Each slot takes 0.06 s longer than the one before, from 0.4 s for index 0 to 0.64 s for
        // index 4, so the shutters finish one after another.
        var animator = new Animator(
            new AnimationState("closed", 0),
            new AnimationState("open", 0.4f + (0.06f * index), t => Raise(shutter, t)));
        // Later children are drawn over earlier ones: the shutter covers the slot's content while
        // closed, and only the arrow lies above it.
        var root = Kit.Stack(Width, Height).Named($"Slot{index}").Carrying(animator, slot, slot.canvasGroup, slot.toolTip).With(
            back,
            Kit.Flat(Window, radius: 16).Fill(12, HeadHeight, 12, FootHeight).With(slot.inactiveDeckHolder),
            slot.icon,
            slot.powerLevelText,
            slot.typeIcon,
            slot.countText,
            slot.selectedCoreHolder,
            slot.spHolder,
            slot.openText,
            shutter,
            slot.arrow);
        // Silent because Click_Upgrade plays its own sound, one for a purchase and another for a
        // refusal.
        Kit.Tappable(root, slot.Click_Upgrade).Silent();
        return slot;
    }

    public static TankTypeIcon TypeBadge()
    {
        // Makes an icon for each name in TankType, in the order of the enum's values. A new type
        // therefore needs a sprite whose key is tank_type_ followed by its name.
        var badge = new TankTypeIcon
        {
            icons = [.. Enum.GetNames<CommonData.TankType>().Select(type => Kit.Icon($"tank_type_{type}", 27).Object)],
            background = Kit.Flat(Theme.Warm).Sized(35, 35),
            colors = HeroCardLayout.TypeColors,
        };
        badge.background.With(badge.icons).Carrying(badge);
        return badge;
    }

    private static SceneObject Shutter()
    {
        var slats = Enumerable.Range(0, 5).Select(_ => Kit.Flat(Theme.Sunken).Tall(8).Object);
        return Kit.Box(Theme.Raised, Radius).DockTop(Height).Named("Shutter")
            .With(Kit.Column(30, [.. slats]).Fill(22), Kit.Icon("icon_lock", 84));
    }

    private static void Raise(SceneObject shutter, float t)
    {
        // InBack dips below 0 at first, so the shutter stretches a little before it shrinks to
        // nothing. At t = 1 it is switched off, and a replay from a smaller t switches it on
        // again.
        shutter.Scale = new Vector2(1, 1 - Ease.InBack.At(t));
        shutter.Active = t < 1;
    }
}
