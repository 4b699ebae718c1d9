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
