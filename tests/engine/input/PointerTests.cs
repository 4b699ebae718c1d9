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

        game.Drag(OnButton, new Vector2(100, 400));
        Assert.Equal("button over,button down,button exit,button up", Heard());

        game.Press(OnButton);
        Pointer.Cancel();
        Pointer.Release();
        game.Step();
        Assert.Equal("button over,button down,button exit,button up", Heard());
        Assert.False(Pointer.IsDown);
    }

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
        group.With(Kit.Blocker());
        game.ClickAt(OnLeft);
        Assert.Empty(heard);

        group.BlocksPointer = false;
        game.ClickAt(OnLeft);
        Assert.Equal("left over,left down,left up", Heard());
    }

    [Fact]
    public void ADragOutlivesItsColliderAndLearnsWhereItIsBeforeItDrops()
    {
        game.Press(OnLeft);
        left.Enabled = false;
        game.Step();
        Assert.Equal("left over,left down,left exit", Heard());

        Pointer.Move(OnRight);
        Pointer.Release();
        game.Step();

        Assert.Equal("right over,left up", Heard());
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
        var cover = Kit.Blocker().Fill(-500);
        var canvas = Kit.Canvas("Cover", -1, Kit.Stack(100, 100, cover).Pin(Align.BottomLeft).Carrying(new Clipper()));
        canvas.Object.Spawn();
        Assert.Same(button.Object, Canvas.HitTest(new Vector2(50, 50)));

        canvas.SortingOrder = 1;

        Assert.Same(cover.Object, Canvas.HitTest(new Vector2(50, 50)));
        Assert.Same(button.Object, Canvas.HitTest(new Vector2(150, 150)));
    }

    [Fact]
    public void WhereAControlDrawsNothingAPressGoesToTheControlThatIsDrawnBesideIt()
    {
        // The picture has a clear margin all round and a faint shadow along its foot. It lies wholly over a backdrop that listens,
        // and its foot over the top of the lower button. A zone that draws nothing and the empty foot of a list also reach over it.
        var backdrop = Kit.Button(Theme.Panel).Sized(600, 180).Pin(Align.BottomLeft, 280, 70).Named("Backdrop");
        var lower = Kit.Button(Theme.Neutral).Sized(700, 100).Pin(Align.BottomLeft, 400, 0).Named("Lower");
        var picture = Kit.Picture("wave_button_start");
        var upper = Kit.Tappable(Kit.Stack(560, 140, picture).Pin(Align.BottomLeft, 300, 90).Named("Upper"));
        var zone = Kit.Tappable(Kit.Stack(100, 100, Kit.Icon(null, 50)).Pin(Align.BottomLeft, 900, 50).Named("Zone"));
        var list = Kit.Scroll(Kit.Column(0, Kit.Box(Theme.Raised).Sized(100, 20))).Sized(100, 200).Pin(Align.BottomLeft, 1000, 50);
        Kit.Canvas("Controls", 1, backdrop, lower, upper, zone, list).Object.Spawn();
        var (low, high) = picture.Sprite!.DrawnBounds;
        var (foot, head, end) = (90 + 70 + low.Y, 90 + 70 + high.Y, 300 + 280 + low.X);
        (string Where, Vector2 Point, SceneObject? Hit)[] presses =
        [
            ("in the shadow, over the lower button", new(500, foot - 6), lower.Object),
            ("in the face's lowest row, over the lower button", new(500, foot + 0.5f), upper.Object),
            ("beside the pointed end, within the face's bounds", new(end + 1, foot + 1), upper.Object),
            ("in the shadow, over the backdrop", new(end - 1, foot - 6), upper.Object),
            ("in the clear margin, over the backdrop", new(500, head + 1), upper.Object),
            ("in a zone that draws nothing, over the lower button", new(950, 60), zone.Object),
            ("in the window of a list below its rows, over the lower button", new(1050, 60), list.Object),
        ];
        Assert.All(presses, static press =>
            Assert.True(press.Hit == Canvas.HitTest(press.Point), $"{press.Where}: {Canvas.HitTest(press.Point)}"));
    }

    private string Heard()
    {
        var all = string.Join(',', heard);
        heard.Clear();
        return all;
    }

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
