/*
 * Assembles HeroCard components from Kit widgets, without filling in a hero: picture, name and
 * level stay blank until the card is given its data. Display makes the base card, and the other
 * builders start from it. Slot and Small pass theirs through InDeck for a type, a slot number and
 * a tap handler, while GridTemplate adds a chosen mark and greying to each card it makes.
 */
namespace HarrowDeck.Lobby.Heroes.Cards;

/// <summary>Builds the hero card at any width. Its measures are those of a card 200 wide.</summary>
public static class HeroCardLayout
{
    /// <summary>
    /// Display divides the wanted width by this to get its scale, and the height follows in the
    /// ratio 280 / 200 = 1.4. A width of 360 gives a scale of 1.8 and a height of 504.
    /// </summary>
    private const float Width = 200;
    private const float Height = 280;
    private const float SmallWidth = 132;

    /// <summary>By tank type: attack, support, summon.</summary>
    public static Color[] TypeColors => [Theme.Warm, Theme.Confirm, Theme.Special];

    /// <summary>
    /// Must keep the order of TypeColors, because the card gets both arrays and is meant to look
    /// them up by the same tank type. Each read builds a new array.
    /// </summary>
    public static Sprite[] TypeIcons =>
        [Sprite.Require("tank_type_attack"), Sprite.Require("tank_type_support"), Sprite.Require("tank_type_summon")];

    /// <summary>A card of the hero page's deck.</summary>
    public static HeroCard Slot(int slotIndex, float width) =>
        InDeck(Display(width), EHEROCARD_TYPE.SLOT, slotIndex).Named($"HeroSlot{slotIndex}");

    /// <summary>A card of the main page's deck, which has room for the picture and the level only.</summary>
    public static HeroCard Small(int slotIndex)
    {
        var card = Display(SmallWidth);
        // The name and class marks go under one hidden layer instead of being dropped, so the
        // card's fields still point at real widgets when a hero is filled in.
        card.With(Kit.Layer("Unseen", card.nameText, card.classHolder, card.classImage).Hidden());
        // Fixed measures replace the scaled ones from Display here, since this variant has a
        // single width. A change to SmallWidth means adjusting them by hand.
        card.levelText.Aligned(Align.Center).DockBottom(40, 4, 6);
        card.characterImage.Sized(116, 116).Hang(Align.Center, 0, 20);
        card.objGradeCount.Hang(Align.TopLeft, 20, -20);
        card.objLvUp.Hang(Align.TopRight, -16, -22);
        return InDeck(card, EHEROCARD_TYPE.ROBBY, slotIndex).Named($"DeckCard{slotIndex}");
    }

    /// <summary>The cards of a grid, which can be marked as chosen and be dimmed.</summary>
    public static Template GridTemplate(float width) => new(HeroCard.TemplateName, () =>
    {
        // Runs anew for each card the template creates, so no two cards share a mark or a
        // GrayScaleUI.
        var card = Display(width);
        card.objSelect = Kit.Layer("Chosen", Kit.Frame(Theme.Confirm, 24).Fill(), Kit.Icon("icon_check", 96).Springs(from: 0)).Hidden();
        // Greying works through the group that Display puts on the face, so the chosen mark, added
        // to the root below, is not part of what is dimmed.
        card.grayScaleUI = new GrayScaleUI { objects = [card.canvasGroup] };
        Kit.Tappable(card, card.ClickItem);
        return card.With(card.objSelect).Carrying(card.grayScaleUI);
    });

    /// <summary>A card that is only looked at.</summary>
    public static HeroCard Display(float width)
    {
        var unit = width / Width;
        // Keeps small print readable on narrow cards: the scaled size counts only where it exceeds
        // Theme.SmallText.
        var small = Math.Max(Theme.SmallText, 27 * unit);
        // Held in a local because the card refers to it twice, as its slider and, through its
        // label, as its count text.
        var bar = Kit.Bar(Theme.Neutral, 50 * unit).DockBottom(50 * unit, 12 * unit, 12 * unit);
        var card = new HeroCard
        {
            gradeImage = Kit.Icon(null, 0).Fill().Named("Back"),
            characterImage = Kit.Icon(null, 140 * unit).Hang(Align.Center, 0, 25 * unit).Named("Portrait"),
            classImage = Kit.Icon(null, 34 * unit).Hang(Align.TopRight, -62 * unit, -29 * unit),
            materialClassImage = Kit.Icon(null, 104 * unit).Tinted(Color.White.WithAlpha(0.8f)),
            nameText = Kit.Label(size: 30 * unit).DockBottom(42 * unit, 64 * unit, 8 * unit).Named("Name"),
            levelText = Kit.Label(size: small).Aligned(Align.Left).DockTop(38 * unit, 10 * unit, 15 * unit).Named("Level"),
            cardCountSlider = bar,
            cardCountText = bar.Label,
            objGradeCount = Kit.Icon("icon_special", 50 * unit).Hang(Align.TopLeft, 16 * unit, -74 * unit).Hidden(),
            gradeCountText = Kit.Label(size: small).Fill(),
            objEquipState = Kit.Tag("Hero_InDeck", Theme.Neutral).Hang(Align.Bottom, 0, 36 * unit).Hidden(),
            objReddot = Kit.RedDot(4),
            objLvUp = Kit.Stack(0, 0, Kit.Icon("icon_level_up", Math.Max(46, 54 * unit)).Bobs(8, 0.9f))
                .Hang(Align.BottomLeft, 18 * unit, 34 * unit).Named("LevelUpMark").Hidden(),
            objNewHero = Kit.Tag("Hero_New").Tall(48).Hang(Align.TopRight, -46, -20).Pulses(0.08f).Hidden(),
            objMaterial = Kit.Stack(0, 0).Hang(Align.Center, 0, 30 * unit).Named("Material").Hidden(),
            classHolder = Kit.Flat(Color.White).Sized(34 * unit, 34 * unit).Hang(Align.TopRight, -29 * unit, -29 * unit).Hidden(),
            classColors = TypeColors,
            classIcons = TypeIcons,
            canvasGroup = new UiGroup(),
        };
        var badge = (Box)card.classHolder.With(Kit.Icon(null, 25 * unit));
        (badge.Outline, badge.OutlineColor) = (3 * unit, Theme.Ink);

        var padlock = Kit.Icon("icon_lock_plain", 48 * unit).Tinted(Theme.Common).Hang(Align.Bottom, 0, 39 * unit);
        var face = Kit.Layer(
            "Face",
            card.gradeImage,
            padlock.Carrying(new ShownWhileUnowned { card = card, mark = padlock }),
            card.characterImage,
            card.objMaterial.With(card.materialClassImage),
            card.classImage,
            card.classHolder,
            card.objGradeCount.With(card.gradeCountText),
            card.nameText,
            card.levelText,
            bar,
            card.objLvUp);
        // The tags and the red dot are siblings of the face, so they stay outside canvasGroup. The
        // card is attached to this root, which the deck variants then rename.
        Kit.Stack(width, Height * unit, face.Carrying(card.canvasGroup), card.objEquipState, card.objNewHero, card.objReddot)
            .Named(HeroCard.TemplateName).Carrying(card);
        return card;
    }

    /// <summary>
    /// Slot and Small differ here only in the type they pass. The tap handler is bound here, not in
    /// Display, so a card that is only looked at gets none.
    /// </summary>
    private static HeroCard InDeck(HeroCard card, EHEROCARD_TYPE type, int slotIndex)
    {
        (card.eHeroCardType, card.slotIndex) = (type, slotIndex);
        Kit.Tappable(card, card.ClickItem);
        return card;
    }

    /// <summary>Puts a mark where the card of an owned hero has its count.</summary>
    private sealed class ShownWhileUnowned : Component
    {
        public required HeroCard card;
        public required Image mark;

        /// <summary>
        /// Settles the mark at once on enabling, without waiting for the first late update.
        /// </summary>
        protected override void OnEnable() => OnLateUpdate();

        /// <summary>
        /// Shows the mark only while both flags hold, and polls them so that no other code has to
        /// report a change. It switches the image and not the object: this component sits on the
        /// mark's own object, and deactivating that would stop the very updates that bring the mark
        /// back.
        /// </summary>
        protected override void OnLateUpdate() => mark.Enabled = card.isDeemed && card.characterImage.IsRunning;
    }
}
