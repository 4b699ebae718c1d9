/*
 * Checks how the pointer picks its target and which calls the target then hears. The stage holds
 * two round colliders in the world and a 200 by 200 button in the screen's bottom left corner,
 * each with an Ear that writes to one shared list, so the order between objects can be checked
 * too. Tests move or press the pointer, step the game, and compare the list through Heard, which
 * also empties it. The last two tests skip the calls and ask Pointer.TargetAt directly about
 * points in a crowded layout.
 */
namespace HarrowDeck.Tests.Pointing;

public sealed class PointerTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly Button button = new();
    private readonly UiGroup group = new();
    private readonly Collider left = new CircleCollider { Radius = 1 };
    private readonly Collider right = new CircleCollider { Radius = 1 };
    private readonly Player game;

    public PointerTests() => game = Player.OnStage(() =>
    [
        new SceneObject("Camera", new Camera()),
        new SceneObject("left", left, new Ear(heard)).At(-3, 0),
        new SceneObject("right", right, new Ear(heard)).At(3, 0),
        Kit.Canvas("Screen", 0, new SceneObject("button", button, new Ear(heard)).Sized(200, 200).Pin(Align.BottomLeft)).Carrying(group),
    ]);

    private static Vector2 OnButton => new(100, 100);

    private Vector2 OnLeft => Player.ScreenPoint(left);

    private Vector2 OnRight => Player.ScreenPoint(right);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A click needs both the button and its group to be usable. The handlers for hovering and
    /// pressing are called in all three cases.
    /// </summary>
    [Theory]
    [InlineData(true, true, "button over,button down,button up,clicked")]
    [InlineData(false, true, "button over,button down,button up")]
    [InlineData(true, false, "button over,button down,button up")]
    public void DownAndUpReachEveryButtonButOnlyAUsableOneClicks(bool interactable, bool groupInteractable, string expected)
    {
        (button.Interactable, group.Interactable) = (interactable, groupInteractable);
        button.Clicked += () => heard.Add("clicked");

        game.ClickAt(OnButton);

        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void LeavingTheButtonOrLosingFocusReleasesWithoutAClick()
    {
        button.Clicked += () => heard.Add("clicked");

        // The button ends at height 200, so the pointer leaves it while held down. The exit is
        // heard before the release, and no click follows.
        game.Drag(OnButton, new Vector2(100, 400));
        Assert.Equal("button over,button down,button exit,button up", Heard());

        game.Press(OnButton);
        // Cancelling already ends the press, so the release after it must not be heard as a second
        // one or become a click.
        Pointer.Cancel();
        Pointer.Release();
        game.Step();
        Assert.Equal("button over,button down,button exit,button up", Heard());
        Assert.False(Pointer.IsDown);
    }

    /// <summary>
    /// The button keeps two sets of handlers. ClearListeners empties Listeners but leaves Clicked
    /// alone, hence two calls for the first and one for the second.
    /// </summary>
    [Fact]
    public void ClearingListenersKeepsWhatTheSceneBound()
    {
        var clicks = (Bound: 0, Added: 0);
        button.Clicked += () => clicks.Bound++;
        button.Listeners += () => clicks.Added++;

        game.ClickAt(OnButton);
        button.ClearListeners();
        game.ClickAt(OnButton);

        Assert.Equal((2, 1), clicks);
    }

    [Fact]
    public void TheInterfaceBlocksTheWorldUnlessItsGroupLetsThePointerThrough()
    {
        // The blocker goes inside the group, so that the group's setting decides whether it stops
        // the pointer.
        group.With(Kit.Blocker());
        game.ClickAt(OnLeft);
        Assert.Empty(heard);

        group.LetsPressesThrough = true;
        game.ClickAt(OnLeft);
        Assert.Equal("left over,left down,left up", Heard());
    }

    [Fact]
    public void ADragOutlivesItsColliderAndLearnsWhereItIsBeforeItDrops()
    {
        game.Press(OnLeft);
        // Hovering ends with the collider, but the press does not: an exit is heard and no release
        // yet.
        left.Enabled = false;
        game.Step();
        Assert.Equal("left over,left down,left exit", Heard());

        // Move and release come before the same step. The held object must still get a hold call
        // with the new position, or it would drop at the place where it was last held.
        Pointer.Move(OnRight);
        Pointer.Release();
        game.Step();

        Assert.Equal("right over,left up", Heard());
        // HeldAt keeps only the latest position, so this shows that the last hold call saw the
        // pointer at its end point.
        Assert.Equal(OnRight, left.Object.Require<Ear>().HeldAt);
    }

    [Fact]
    public void ExitComesBeforeTheNextOver()
    {
        game.MoveTo(OnLeft);
        game.MoveTo(OnRight);

        Assert.Equal("left over,left exit,right over", Heard());
    }

    [Fact]
    public void TheHigherCanvasWinsAndAClipperCutsOffThePointer()
    {
        // The negative inset makes the cover reach 500 units beyond its 100 by 100 parent on each
        // side, and the clipper cuts it back to that square.
        var cover = Kit.Blocker().Fill(-500);
        var canvas = Kit.Canvas("Cover", -1, Kit.Stack(100, 100, cover).Pin(Align.BottomLeft).Carrying(new Clipper()));
        canvas.Object.Spawn();
        // The button's canvas has order 0 and this one -1, so the button wins where they overlap.
        Assert.Same(button.Object, Canvas.HitTest(new Vector2(50, 50)));

        canvas.SortingOrder = 1;

        Assert.Same(cover.Object, Canvas.HitTest(new Vector2(50, 50)));
        // This point lies within the cover's full size and within the button, but outside the
        // clipped square, so the button gets it.
        Assert.Same(button.Object, Canvas.HitTest(new Vector2(150, 150)));
    }

    [Fact]
    public void APressGoesToWhatIsSeenWhereItLandsOrToAControlDrawnWithinTheTouchMargin()
    {
        // The picture has a clear margin all round and a faint shadow along its foot. It lies over a panel that draws but does not
        // listen, and its foot over the top of the lower button. A tab's plate stands above its box, over a list that buys.
        var panel = Kit.Flat(Theme.Panel).Sized(600, 180).Pin(Align.BottomLeft, 280, 70).Named("Panel");
        var lower = Kit.Button(Theme.Neutral).Sized(700, 100).Pin(Align.BottomLeft, 400, 0).Named("Lower");
        var picture = Kit.Picture("wave_button_start");
        // Spans heights 90 to 230, so its foot overlaps the lower button, which ends at 100, and
        // its middle is at 160.
        var upper = Kit.Tappable(Kit.Stack(560, 140, picture).Pin(Align.BottomLeft, 300, 90).Named("Upper"));
        var toast = Kit.Flat(Theme.Cream).Sized(60, 40).Pin(Align.BottomLeft, 800, 30).Named("Toast");
        var through = Kit.Flat(Theme.Cream).Sized(60, 40).Pin(Align.BottomLeft, 1000, 30).Named("Hand")
            .Carrying(new UiGroup { LetsPressesThrough = true });
        var faint = Kit.Button(Theme.Neutral).Sized(100, 100).Pin(Align.BottomLeft, 0, 300).Named("Faint").Carrying(new UiGroup { Alpha = 0.15f });
        var zone = Kit.Tappable(Kit.Stack(100, 100).Pin(Align.BottomLeft, 200, 300).Named("Zone"));
        var buy = Kit.Button(Theme.Raised).Sized(300, 60).Named("Buy");
        var list = Kit.Scroll(Kit.Column(0, buy)).Sized(300, 300).Pin(Align.BottomLeft, 400, 400).Named("List");
        var tab = Kit.Tappable(Kit.Stack(200, 100, Kit.Flat(Theme.Main).Sized(200, 60).Hang(Align.Top, 0, 40).Named("Plate"))
            .Pin(Align.BottomLeft, 450, 560).Named("Tab"));
        Kit.Canvas("Controls", 1, panel, lower, upper, toast, through, faint, zone, list, tab).Object.Spawn();
        var (low, high) = picture.Sprite!.Coverage.Bounds;
        // The bounds count from the picture's middle, at 90 + 70 = 160. They enclose the part that
        // counts as drawn, so the points below follow the artwork if it changes.
        var (foot, head) = (90 + 70 + low.Y, 90 + 70 + high.Y);
        (string Where, Vector2 Point, object? Target)[] presses =
        [
            ("in the picture's faint shadow, over the lower button", new(500, foot - 6), lower),
            ("in the picture's lowest row, over the lower button", new(500, foot + 0.5f), upper),
            ("in the clear margin, within the touch margin, over the panel", new(500, head + Pointer.TouchMargin - 2), upper),
            ("in the clear margin, beyond the touch margin, over the panel", new(500, head + Pointer.TouchMargin + 2), null),
            ("on a toast drawn over the lower button", new(830, 50), null),
            ("on a hand that lets presses through, over the lower button", new(1030, 50), lower),
            ("on a button faded too far to see", new(50, 350), null),
            ("in a zone that draws nothing", new(250, 350), zone),
            ("in a list's window below its rows", new(550, 420), list),
            ("on a tab's plate, above its box, over the list", new(550, 690), tab),
            ("on bare ground far from any control", new(50, 900), null),
        ];
        Assert.All(presses, press =>
        {
            // Some targets are held as a component and others as an object, so both are brought
            // down to the object before comparing.
            var expected = press.Target switch { Component component => component.Object, SceneObject shown => shown, _ => null };
            var target = Pointer.TargetAt(press.Point);
            Assert.True(expected == target, $"{press.Where}: {target?.ToString() ?? "nothing"}");
        });
    }

    [Fact]
    public void ALabelShowsByTheInkOfItsLinesAFadedBoxByItsLayersAndARowByWhatItsWindowShows()
    {
        // Over a control behind: a title that does not listen, a card faded so far that only its face over the lip shows, and a list
        // whose second row lies just below its window.
        var behind = Kit.Button(Theme.Neutral).Sized(1080, 500).Pin(Align.BottomLeft, 0, 1000).Named("Behind");
        var title = Kit.Label(new Caption("Thistle", IsKey: false), 76).Sized(600, 120).Pin(Align.BottomLeft, 40, 1300);
        var face = Kit.Box(Theme.Raised).Fill();
        // The lip is the strip of 20 units along the box's foot. The face lies over the lip's
        // layer, so more paint adds up there than on the lip alone.
        face.Lip = 20;
        var card = Kit.Tappable(Kit.Stack(300, 200, face).Pin(Align.BottomLeft, 700, 1050).Named("Card").Carrying(new UiGroup { Alpha = 0.25f }));
        // RowA fills heights 1350 to 1450, the top of the window. After the gap of 56, RowB begins
        // at 1294, six units below the window's lower edge at 1300.
        var rows = Kit.Column(56, Kit.Button(Theme.Raised).Sized(300, 100).Named("RowA"), Kit.Button(Theme.Raised).Sized(300, 100).Named("RowB"));
        var list = Kit.Scroll(rows).Sized(300, 150).Pin(Align.BottomLeft, 700, 1300).Named("List");
        Kit.Canvas("Controls", 1, behind, title.Object, card.Object, list).Object.Spawn();
        game.Step();

        var (ink, middle, outline) = (title.LineInk[0], Player.ScreenPoint(title.Object), title.ShownFontSize * title.Outline);
        // Ink is measured downwards from the title's middle while screen points count upwards,
        // hence the minus sign. The spot is four units clear of the outline above the tallest
        // letter.
        var aboveLetters = new Vector2(middle.X, middle.Y - ink.Top + outline + 4);
        // Guards the case itself: were the spot outside the line, the press would miss the title
        // for a simpler reason and prove nothing about ink.
        Assert.True(title.Object.WorldToLocal(aboveLetters).Y < title.TextBounds.Max.Y, "the spot above the letters lies within the line");
        (string Where, Vector2 Point, object? Target)[] presses =
        [
            ("on the outline beyond the title's last letter", new(middle.X + ink.Right + (outline / 2), middle.Y - ink.MidY), null),
            ("in the blank of the title's line above its letters", aboveLetters, behind),
            ("on the faded card's face, over its lip", new(850, 1150), card),
            ("on the faded card's lip below its face", new(850, 1050 + Theme.Outline + 10), behind),
            ("in the list's window, beside the row that it cuts off", new(850, 1304), list),
        ];
        Assert.All(presses, press =>
        {
            var expected = press.Target switch { Component component => component.Object, SceneObject shown => shown, _ => null };
            var target = Pointer.TargetAt(press.Point);
            Assert.True(expected == target, $"{press.Where}: {target?.ToString() ?? "nothing"}");
        });
    }

    private string Heard()
    {
        var all = string.Join(',', heard);
        heard.Clear();
        return all;
    }

    /// <summary>
    /// Reports each pointer call under its object's name. Hold calls come repeatedly, so they only
    /// update HeldAt and stay out of the list.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IPressHandler, IHoldHandler, IReleaseHandler, IHoverHandler
    {
        public Vector2 HeldAt { get; private set; }

        public void OnPress() => heard.Add($"{Object.Name} down");

        public void OnHold() => HeldAt = Pointer.Position;

        public void OnRelease() => heard.Add($"{Object.Name} up");

        public void OnHoverBegin() => heard.Add($"{Object.Name} over");

        public void OnHoverEnd() => heard.Add($"{Object.Name} exit");
    }
}
