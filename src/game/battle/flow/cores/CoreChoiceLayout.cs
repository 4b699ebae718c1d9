/*
 * Builds the whole core offer in its constructor and exposes the parts that other code has to
 * reach. Cards are made first, then the panel around them, the Choice component that runs the
 * offer, the flying chip and the peek button. Taps on a card or the reroll go to UIManager, while
 * holding the peek button fades the layer that carries Group.
 */
namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>The core choice: a heading, three wide cards and the reroll over the shaded field, with the chip that flies from it.</summary>
public sealed class CoreChoiceLayout
{
    private const float CardWidth = 980;
    private const float CardHeight = 290;
    private const float StageWidth = 270;
    private const float ChipSize = 182;
    /// <summary>
    /// Delay between neighbouring cards: they spring in after 0, 0.09 and 0.18 seconds.
    /// </summary>
    private const float DealSeconds = 0.09f;

    public CoreChoiceLayout()
    {
        var faces = new SceneObject[UIManager.OfferSize];
        // ToArray runs BuildCard at once, so every slot of faces is filled before the next line
        // shares it.
        var cards = Enumerable.Range(0, UIManager.OfferSize).Select(index => BuildCard(index, out faces[index])).ToArray();
        // All cards get the same full array, so each can tell when the last face of the offer has
        // come to rest, not just its own.
        Array.ForEach(cards, card => card.offerFaces = faces);
        Cards = [.. cards];
        var rerolls = Kit.Label(size: Theme.BodyText, color: Theme.Cream).Sized(400, 44).Hang(Align.Bottom, 0, -30).Named("Rerolls");
        // The handler looks up UIManager.instance on the click, so the manager need not exist
        // while the layout is built.
        Reroll = Kit.ButtonWith(Theme.Confirm, Kit.Icon("icon_reroll", 72), Kit.Label("CoreChoice_Reroll", Theme.HeadingText))
            .OnClick(static () => UIManager.instance.ClickResetDeckChoose()).Silent().Tall(124).With(rerolls).Named("Reroll");

        var heading = Kit.Headline("CoreChoice_Title");
        // The card column is 3 * 290 + 60 = 930 tall, which is three cards and two gaps of 30. The
        // 3 is written out while the cards are counted by UIManager.OfferSize, so change both
        // together.
        Panel = Kit.Layer(
            "Offer",
            Kit.Flat(Theme.Sunken.WithAlpha(0.86f), radius: 0).Fill().FadesIn(),
            heading.Hang(Align.Center, 0, 660),
            Kit.Column(30, Cards).Sized(CardWidth, 3 * CardHeight + 60).Hang(Align.Center, 0, 40).Carrying(CardGroup),
            Reroll.Hang(Align.Center, 0, -540)).Hidden();
        Panel.Add(new Animator(
            new AnimationState("choiceIn", 0.3f, t => heading.SetScale(Ease.OutBack.At(t))),
            new AnimationState("choiceOut", 0.25f, t => heading.SetScale(1 - Ease.InBack.At(t))))
        {
            // Runs the heading's animations on real time, so slowed or stopped game time does not
            // hold them up.
            IsRealTime = true,
        });

        var backdrop = Kit.Blocker(Theme.Shade.WithAlpha(0));
        Choice = new IngameChoice { deckChooses = cards, background = backdrop, freeRerollCountText = rerolls };
        Kit.Cover("Choice", backdrop, Panel).Carrying(Choice);

        // It is sized for the scale at which it leaves the card.
        Chip = new SelectedChip { background = CoreChips.Build(ChipSize / SelectedChip.ScaleOnCard, out var glyph), icon = glyph };
        // The stack itself is not kept. Chip is carried by it and stands for it when LandingPoint
        // takes it in, so this has to come first.
        Kit.Stack(0, 0, Kit.Icon("core_chip_glow", 380).Pulses(), Chip.background).Carrying(Chip).Named("FlyingChip").Hidden();
        LandingPoint = Kit.Stack(0, 0, Chip).Named("LandingPoint");

        var hider = new CoreHideBtnController { selectHolder = Group };
        Peek = Kit.ButtonWith(Theme.Raised, Kit.Icon("icon_eye", 64), Kit.Label("CoreChoice_Peek", Theme.BodyText)).Silent()
            .Sized(520, 100).Hang(Align.Center, 0, -780).FadesIn().Named("Peek").Carrying(hider);
        // Peek and LandingPoint lie beside the Select layer, not in it, so fading Group leaves the
        // held button and the flying chip visible.
        Root = Kit.Layer("CoreChoice", Kit.Layer("Select", Choice).Carrying(Group), Peek, LandingPoint).Carrying(new CanvasSetDeck());
    }

    /// <summary>Covers the screen; it belongs above the rest of the HUD, its tooltip and its toast.</summary>
    public SceneObject Root { get; }

    public UiGroup Group { get; } = new();

    public UiGroup CardGroup { get; } = new();

    public SceneObject[] Cards { get; }

    public SceneObject Panel { get; }

    public SceneObject Reroll { get; }

    public SceneObject Peek { get; }

    public SceneObject LandingPoint { get; }

    public IngameChoice Choice { get; }

    public SelectedChip Chip { get; }

    /// <summary>
    /// Returns the card's component and hands out its face separately, because the face is what
    /// springs in and what DeckChoose watches for rest.
    /// </summary>
    private static DeckChoose BuildCard(int index, out SceneObject face)
    {
        var back = Kit.Box(Color.Hex(0x4A5CAD), 40).Fill();
        back.Lip = 12;
        var stage = Kit.Box(Theme.Special, 40).Sized(StageWidth, CardHeight).Pin(Align.Left);
        stage.Lip = 12;
        var halo = Kit.Flat(Color.White.WithAlpha(0.4f)).Sized(230, 230);
        var portrait = Kit.Icon(null, 100);
        var card = new DeckChoose
        {
            chipBackground = CoreChips.Build(ChipSize, out var glyph),
            chipIcon = glyph,
            tankText = Kit.Label(size: 50).Aligned(Align.Left).Grow().Named("Title"),
            tankInfoText = Kit.Body(size: 36).Aligned(Align.Left).Grow().Named("Text"),
            deemDeco = Kit.Flat(Theme.Ink.WithAlpha(0.72f), 40).Fill(),
            tankIconHolder = Kit.Box(Theme.Cream, Kit.Round).Sized(116, 116).Hang(Align.BottomRight, -52, 58).With(portrait),
            tankIcon = portrait,
            kindTag = Kit.Tag(),
            stage = stage,
        };
        var words = Kit.Column(
            Theme.Tight,
            Kit.Row(Theme.Tight, card.tankText, card.kindTag).Tall(64),
            Kit.Row(0, card.tankInfoText).InWell().Grow());
        face = Kit.Layer(
            "Face",
            back,
            stage.With(halo, Kit.Rays(260, Color.White), card.chipBackground, card.tankIconHolder),
            words.Fill(StageWidth + Theme.Gap, 18, 22, 30),
            card.deemDeco).Springs(0, delay: DealSeconds * index);
        // The root keeps its size while the face inside it springs, so the column does not shift.
        // DeckChoose looks for a UiGroup on its own object in OnCreate, so the group is carried
        // here with it.
        var root = Kit.Stack(CardWidth, CardHeight, face).Carrying(new UiGroup(), card).Named($"Card{index}");
        Kit.Tappable(root, () => UIManager.instance.Click_ChoiceTank(card)).Silent();
        return card;
    }
}
