namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>One slot of the deck row: the tank, its power level and price, behind a shutter that opens as the battle begins.</summary>
public static class DeckSlotLayout
{
    public const float Width = 196;
    public const float Height = 238;

    private const float Radius = 26;

    public static TankDeckHolder Build(int index)
    {
        var back = Kit.Box(Color.Hex(0x5670D6), Radius).Fill();
        (back.Lip, back.Gloss) = (10, 18);
        var price = Kit.Amount("icon_sp", 36).Fill();
        var max = Kit.Label("Battle_Max", Theme.BodyText, Theme.Main).Fill().Hidden();
        var coreIcon = Kit.Icon(null, 44);
        var slot = new TankDeckHolder
        {
            priceText = price.Label,
            icon = Kit.Icon(null, 140).Hang(Align.Center, 0, 16),
            typeIcon = TypeBadge().Pin(Align.TopRight, 10, 10),
            spHolder = Kit.Flat(Theme.Track).DockBottom(52, 22, 14).With(price, max),
            price = price.Label,
            spIcon = price.Icon,
            maxHolder = max,
            countText = Kit.Label(Kit.Plain("0"), Theme.SmallText + 2).Fill(),
            spText_Yellow = Theme.Main,
            spText_Red = Theme.Danger,
            canvasGroup = new UiGroup(),
            arrow = Kit.Icon("tutorial_arrow", 80).Hang(Align.Top, 0, 40).Hidden(),
            openText = Kit.Label().Hidden(),
            inactiveDeckHolder = Kit.Flat(Theme.Ink.WithAlpha(0.3f), Radius - 4).Fill(4),
            powerLevelText = Kit.Label(size: 28).Aligned(Align.Left).DockTop(40, 10, 14),
            toolTip = new ToolTip { type = ToolTip.TankType },
            selectedCoreHolder = Kit.Icon("core_chip", 68).Tinted(Theme.Main).Pin(Align.Left, 4, -14).With(coreIcon).Springs(0),
            coreIcon = coreIcon,
        };
        var shutter = Shutter();
        var animator = new Animator(
            new AnimationState("closed", 0),
            new AnimationState("open", 0.4f + (0.06f * index), t => Raise(shutter, t)));
        var root = Kit.Stack(Width, Height).Named($"Slot{index}").Carrying(animator, slot, slot.canvasGroup, slot.toolTip).With(
            back,
            Kit.Flat(Color.White.WithAlpha(0.14f)).Sized(132, 132).Hang(Align.Center, 0, 16),
            slot.icon,
            slot.inactiveDeckHolder,
            slot.powerLevelText,
            slot.typeIcon,
            Kit.Flat(Theme.Track).Sized(42, 42).Pin(Align.Right, 10, -18).With(slot.countText),
            slot.selectedCoreHolder,
            slot.spHolder,
            slot.openText,
            shutter,
            slot.arrow);
        Kit.Tappable(root, slot.Click_Upgrade).Silent();
        return slot;
    }

    public static TankTypeIcon TypeBadge()
    {
        var badge = new TankTypeIcon
        {
            icons = [.. Enum.GetNames<CommonData.TankType>().Select(type => Kit.Icon($"tank_type_{type}", 32).Object)],
            background = Kit.Flat(Theme.Danger).Sized(42, 42),
            colors = [Theme.Danger, Theme.Confirm, Theme.Special],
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
        shutter.Scale = new Vector2(1, 1 - Ease.InBack.At(t));
        shutter.Active = t < 1;
    }
}
