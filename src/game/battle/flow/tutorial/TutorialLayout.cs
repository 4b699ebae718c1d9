/*
 * Builds all four panels at once and gives them to a TutorialManager, which shows one at a time. A
 * panel is a shade with a clear opening, a hand that shows the gesture and a speech bubble. Three
 * panels keep their opening over a HUD control by means of a Spotlight; the merge panel's opening
 * is placed by the manager, as it lies over board cells. The HUD must be built first, because the
 * openings take their size from its controls.
 */
namespace HarrowDeck.Battle.Flow.Tutorial;

/// <summary>The tutorial's four panels. Each shades and blocks the whole screen but for one opening.</summary>
public static class TutorialLayout
{
    private const float CellPitch = 144;
    /// <summary>
    /// How far shade and walls stretch from an opening. It must exceed the distance from any
    /// opening to the farthest screen edge, or an uncovered strip would take presses.
    /// </summary>
    private const float Reach = 2200;
    private const float Margin = 14;

    private static readonly Color Shade = Theme.Shade.WithAlpha(0.4f);
    /// <summary>
    /// Falls from 1 to 0, rests there from 0.4 to 0.55 and returns to 1, so that the loop closes
    /// without a jump.
    /// </summary>
    private static readonly Curve Tap = Curve.Smooth((0, 1), (0.4f, 0), (0.55f, 0), (1, 1));
    /// <summary>
    /// Multiplied by CellPitch this runs from -72 to 72, one cell from left to right, with a rest
    /// at either end.
    /// </summary>
    private static readonly Curve Slide = Curve.Smooth((0.2f, -0.5f), (0.7f, 0.5f));
    /// <summary>
    /// The hand is invisible at 0 and 1, which hides its leap back to the start of the slide.
    /// </summary>
    private static readonly Curve SlideFade = Curve.Linear((0, 0), (0.12f, 1), (0.85f, 1), (1, 0));

    public static TutorialManager Build(UIManager hud)
    {
        // One mask for each scripted roll, in the same order, because PlaceScriptedTank finds a
        // mask by the roll's index. The first panel and the manager hold the same objects.
        var masks = TutorialManager.ScriptedRolls.Select(roll => LitTank(roll.Id)).ToArray();
        // Two cells side by side, 288 by 144. The manager centres it between the two cells that
        // hold the pair to merge.
        var mergeArea = Opening(new Vector2(2 * CellPitch, CellPitch), radius: 30).With(SlidingHand());
        var tutorial = new TutorialManager
        {
            tutorials =
            [
                Panel(1, "Tutorial_Build", -230, [Over(hud.rollBtn, radius: 60), .. masks]),
                Panel(2, "Tutorial_Merge", 170, mergeArea),
                Panel(3, "Tutorial_PowerUp", -380, Over(hud.tankDeckHolders[0], radius: 38)),
                Panel(4, "Tutorial_Wave", -60, Over(hud.waveStartBtn, radius: 60)),
            ],
            mergeArea = mergeArea,
            tutorialMasks = masks,
        };
        Kit.Layer("Tutorial", tutorial.tutorials).Add(tutorial);
        return tutorial;
    }

    /// <summary>
    /// The step is only the number in the corner note; the phase that shows a panel is its index in
    /// the array, one less.
    /// </summary>
    private static SceneObject Panel(int step, string textKey, float height, params SceneObject[] behind)
    {
        var words = Kit.Body(textKey, Theme.LabelText).Aligned(Align.Left).Grow();
        var portrait = Kit.Stack(170, 170, Kit.Flat(Theme.Neutral).Fill(), Kit.Icon("tank_1001", 150).Bobs(8, 1.4f));
        var bubble = Kit.Bubble(980, Kit.Row(Theme.Gap, portrait, words)).Hang(Align.Center, 0, height).Springs();
        var count = Kit.Note(Kit.Plain($"{step}/4"), Theme.LabelText, Theme.Ink);
        bubble.With(Kit.Row(0, count).OnPanel(Theme.Main, Kit.Round).Padded(Theme.Gap, 6).Hang(Align.TopRight, -100));
        return Kit.Cover(textKey, behind).With(bubble);
    }

    /// <summary>
    /// The opening is 14 wider than the control on each side. The size is read once, here, while
    /// the Spotlight follows the control's position.
    /// </summary>
    private static SceneObject Over(SceneObject control, float radius) =>
        Opening(control.Rect.Size + new Vector2(2 * Margin), radius).Carrying(new Spotlight { Target = control }).With(TappingHand());

    private static SceneObject Opening(Vector2 size, float radius)
    {
        // The frame reaches 2200 beyond the opening on each side and its outline is just as thick,
        // so the shade ends exactly at the opening's edge. Adding Reach to the radius leaves the
        // inner corners rounded by radius.
        var shade = Kit.Frame(Shade, Reach + radius).Fill(-Reach);
        shade.Outline = Reach;
        // The walls take the presses that the shade only darkens. For a width of 288 the right
        // wall is centred at 144 + 2200 = 2344 and is 4400 wide, so it begins at 144, right at the
        // edge, and the opening itself stays free.
        var (across, up) = ((size.X / 2) + Reach, (size.Y / 2) + Reach);
        return Kit.Stack(size.X, size.Y, shade, Wall(-across, 0), Wall(across, 0), Wall(0, -up), Wall(0, up), Kit.Frame(radius: radius + 7))
            .Named("Opening");

        static SceneObject Wall(float x, float y) => Kit.Blocker().Hang(Align.Center, x, y).Sized(2 * Reach, 2 * Reach);
    }

    /// <summary>A tank and its cell, drawn again above the shade.</summary>
    private static SceneObject LitTank(int id) =>
        Kit.Stack(0, 0, Kit.Picture("board_cell_filled"), Kit.Picture($"tank_{id}_body"), Kit.Picture($"tank_{id}_turret"))
            .Named("Mask").Springs(0.3f).Hidden();

    private static Image Hand()
    {
        var hand = Kit.Picture("tutorial_hand");
        // The pivot lies near one end of the picture, so that placing and turning the hand work
        // from that point and not from its middle.
        hand.Object.Rect.Pivot = new Vector2(0.35f, 0.96f);

        // The hand shows where to press, and lies over the very control that the press is meant for.
        hand.Object.Add(new UiGroup { LetsPressesThrough = true });
        return hand;
    }

    private static SceneObject TappingHand()
    {
        var hand = Hand().Turned(70);
        // The hand swings between (-4, -14), where Tap is 1, and (-40, 0), where it is 0, once
        // every 0.9 seconds.
        var tap = new AnimationState("tap", 0.9f, t => hand.Object.At(-40 + (36 * Tap.At(t)), -14 * Tap.At(t))) { Loops = true };
        return Kit.Stack(0, 0, hand).Hang(Align.Right, -24).Carrying(new Animator(tap));
    }

    private static SceneObject SlidingHand()
    {
        var hand = Hand();
        return hand.Carrying(new Animator(new AnimationState("drag", 1.6f, Drag) { Loops = true }));

        void Drag(float t)
        {
            hand.Object.At(CellPitch * Slide.At(t), -16);
            hand.Alpha = SlideFade.At(t);
        }
    }
}
