/*
 * Builds the two templates of the upgrade list: a chain row and the foot below the first one.
 * Build only creates the parts and gives them to a PlayerUpgradeItem, which later sets their
 * texts, icons and visibility for the step it shows. Node makes the two buttons, while Rail and
 * Lit draw the track and the coloured halves that the row switches on. Positions are counted from
 * the middle of the row, so the rails of neighbouring rows meet.
 */
namespace HarrowDeck.Lobby.Upgrades;

/// <summary>Builds a row of the upgrade chain: the level mark, the normal step on its rail and the special step on its own.</summary>
public static class UpgradeRowLayout
{
    /// <summary>
    /// Also the list's margin in UpgradePageLayout, which hides one item's height, so the two
    /// change together.
    /// </summary>
    public const float Height = 210;

    private const float LevelX = -420;
    private const float NormalX = -210;
    private const float SpecialX = 370;
    private const float NodeSize = 156;
    private const float RailWidth = 32;

    public static SceneObject Build()
    {
        var normal = Node("Normal", Theme.Neutral, radius: 40, NormalX);
        var special = Node("Special", Theme.Special, Kit.Round, SpecialX);
        var name = Kit.Label(size: Theme.BodyText).Aligned(Align.Left);
        var value = Kit.Label(size: Theme.HeadingText).Aligned(Align.Left);
        // The labels lie on the plate, outside the button, and are handed to its grey control so
        // that they dim along with it.
        normal.Grey.texts = [name, value];
        normal.Grey.dimmedTextColor = Theme.Muted;

        var level = Kit.Label(size: Theme.HeadingText);
        var row = new PlayerUpgradeItem
        {
            objNormal = normal.Button,
            objSpecial = special.Button,
            normalIcon = normal.Icon,
            specialIcon = special.Icon,
            normalNameText = name,
            normalValueText = value,
            levelText = level,
            objLevelMark = LevelMark(level),
            objSpecialLine = Rail(SpecialX).With(Kit.Flat(Theme.Special.WithAlpha(0.35f), 0).Fill(8, 0, 8, 0)),
            objNormalUp = Lit(Theme.Main, NormalX, side: 1),
            objNormalDown = Lit(Theme.Main, NormalX, side: -1),
            objSpecialUp = Lit(Theme.Special, SpecialX, side: 1),
            objSpecialDown = Lit(Theme.Special, SpecialX, side: -1),
            objNormalReddot = normal.Dot,
            objSpecialReddot = special.Dot,
            grayScaleUIs = [normal.Grey, special.Grey],
        };
        normal.Button.Clicked += row.ClickNormalBtn;
        special.Button.Clicked += row.ClickSpecialBtn;

        // The plate is 470 wide and centred at -210 + 235 = 25, so it runs from -210, the middle
        // of the normal button, to 260. The left inset of half a button plus a gap keeps the text
        // clear of the button.
        var plate = Kit.Box(Theme.Panel).Sized(470, 132).Hang(Align.Center, NormalX + 235)
            .With(Kit.Column(0, name, value).Fill((NodeSize / 2) + Theme.Gap, 0, Theme.Tight, 6));
        plate.Lip = 8;
        // Later children cover earlier ones: the lit halves must follow the rails, and the buttons
        // come last to hide the joints.
        return Kit.Stack(
            0,
            Height,
            row.objLevelMark,
            plate,
            Rail(NormalX),
            row.objSpecialLine,
            row.objNormalUp,
            row.objNormalDown,
            row.objSpecialUp,
            row.objSpecialDown,
            row.objNormal,
            row.objSpecial).Named("Step").Carrying(row);
    }

    /// <summary>The stump that the chain grows from.</summary>
    public static SceneObject BuildFoot() =>
        Kit.Stack(0, 70, Kit.Box(Theme.Raised, Kit.Round).Sized(120, 44).Hang(Align.Top, NormalX, -14)).Named("Foot");

    private static NodeParts Node(string name, Color color, float radius, float x)
    {
        var face = Kit.Box(color, radius).Fill();
        (face.Lip, face.Gloss) = (12, radius == Kit.Round ? 0 : 18);
        var icon = Kit.Icon(null, NodeSize * 0.72f).Hang(Align.Center, 0, 6);
        var grey = new GrayScaleUI { spriteImages = [face, icon] };
        var dot = Kit.RedDot(inset: 10);
        // The dot stays on for good, and the hidden layer around it is what gets switched.
        // NodeParts passes that layer on as Dot, so the row shows the pulsing frame and the dot
        // together.
        dot.Active = true;
        var ready = Kit.Layer("Ready", Kit.Frame(radius: Math.Min(radius + 6, Kit.Round)).Pulses(0.05f), dot).Hidden();
        var node = Kit.Stack(NodeSize, NodeSize, face, icon, ready).Hang(Align.Center, x).Named(name);
        return new NodeParts(Kit.Tappable(node.Carrying(grey)), icon, ready, grey);
    }

    /// <summary>
    /// The bar spans the 210 units from the badge to the normal button, centred between them at
    /// -315.
    /// </summary>
    private static SceneObject LevelMark(Label level) => Kit.Layer(
        "LevelMark",
        Kit.Flat(Theme.Track).Sized(NormalX - LevelX, 12).Hang(Align.Center, (NormalX + LevelX) / 2),
        Kit.Icon("icon_level_badge", 128).Hang(Align.Center, LevelX).With(level.Fill(22, 0, 22, 4)));

    // A rail overlaps its neighbours a little, so that no seam shows between the rows.
    private static Box Rail(float x) => Kit.Flat(Theme.Track, radius: 0).Sized(RailWidth, Height + 2).Hang(Align.Center, x);

    /// <summary>
    /// Each half is 105 + 6 = 111 high and centred 52.5 from the middle. The upper one thus runs
    /// from -3 to 108, overlapping the lower half and the next row by a little, so that no gap
    /// shows.
    /// </summary>
    private static Box Lit(Color color, float x, int side) =>
        Kit.Flat(color, radius: 0).Sized(RailWidth / 2, (Height / 2) + 6).Hang(Align.Center, x, side * Height / 4);

    private sealed record NodeParts(Button Button, Image Icon, SceneObject Dot, GrayScaleUI Grey);
}
