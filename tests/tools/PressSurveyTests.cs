namespace HarrowDeck.Tests.Tools;

public sealed class PressSurveyTests
{
    // A button in the middle of a panel, and a zone that draws nothing beside it: nothing there sends a press astray.
    private static readonly Rect Panel = new(0, 0, 800, 800);
    private static readonly Rect Face = new(0, 0, 300, 120);
    private static readonly Rect Zone = new(0, -600, 200, 200);

    public static TheoryData<string> Cases => ["clean", "toast", "thin-toast", "toast-letting-through", "blocker", "wide", "faint", "tank"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindOfFaultIsFoundWhereItIsPlantedAndNowhereElse(string name)
    {
        var (planted, kind, area) = Plant(name);
        using var game = Player.OnStage(() => [.. Screen(), .. planted]);
        game.Step();

        var faults = PressSurvey.Look(name, targetAt: ByRectangle);

        Assert.All(faults, fault => Assert.Equal(kind, fault.Kind));
        Assert.All(faults, fault => Assert.True(area.Holds(fault.Box), $"{fault} lies outside {area}."));
        Assert.Equal(kind == PressKind.None ? 0 : PressSurvey.WindowSizes.Count, faults.Select(fault => fault.Window).Distinct().Count());
    }

    [Fact]
    public void AFaultTellsWhatIsDrawnWhereThePressGoesAndWhatItDoes()
    {
        var (planted, _, _) = Plant("toast");
        using var game = Player.OnStage(() => [.. Screen(), .. planted]);
        game.Step();

        var fault = PressSurvey.Look("toast", [(547, 972)], ByRectangle).Single();

        Assert.Equal("toast at 547x972", fault.ToString()[.."toast at 547x972".Length]);
        Assert.Equal(("Over/Toast", "Screen/Panel/Button"), (fault.Drawn, fault.Target));
        Assert.Equal($"click {nameof(PressSurveyTests)}.{nameof(Send)}", fault.Does);
        Assert.True(fault.Points > 100, $"The toast covers the button's middle, but only {fault.Points} points were found.");
    }

    private static void Send()
    {
    }

    // A rule with the faults that the survey is there to find: a press goes to the frontmost control whose rectangle holds it,
    // through whatever is drawn in front, however little of the control shows there; an object that stops the pointer but
    // does not listen takes it too.
    private static SceneObject? ByRectangle(Vector2 point)
    {
        SceneObject? found = null;
        foreach (var root in SceneDirector.Roots)
        {
            foreach (var part in root.GetAllBelow<Component>())
            {
                if (part is { IsRunning: true } and (Button or Graphic { BlocksPointer: true, Color.A: <= 0 }) && part.Object.HasRect
                    && part.Object.Rect.Contains(point))
                {
                    found = part is Button ? part.Object : null;
                }
            }
        }

        return found ?? Pointer.TargetAt(point);
    }

    private static SceneObject[] Screen()
    {
        var button = Face.Place(new SceneObject("Button", new Box { Color = Theme.Main, Radius = 24 }, new Button()));
        button.Require<Button>().Clicked += Send;
        var panel = Panel.Place(new SceneObject("Panel", new Box { Color = Theme.Panel })).With(button);
        return [new SceneObject("Camera", new Camera()), Kit.Canvas("Screen", 0, panel, Zone.Place(new SceneObject("Zone", new Button())))];
    }

    /// <summary>What a case adds to the screen, the kind of fault that it plants, and where that must lie.</summary>
    private static (SceneObject[] Planted, PressKind Kind, Rect Area) Plant(string name)
    {
        var toast = new Rect(0, 0, 400, 80);
        var thin = new Rect(0, 0, 400, 12);
        var blocker = new Rect(0, 0, 200, 200);
        var wide = new Rect(-300, 600, 400, 400);

        // The tank lies above the panel, at the camera's resting size, and the blocker just covers it.
        var overTank = new Rect(-349, 524, 240, 240);
        return name switch
        {
            "clean" => ([], PressKind.None, Panel),
            "toast" => ([Canvas(Toast(toast, letsThrough: false))], PressKind.DrawnInFrontPasses, toast),
            // The blur of the mask's pixels at its edges leaves a strip three pixels of the coarser mask tall.
            "thin-toast" => ([Canvas(Toast(thin, letsThrough: false))], PressKind.DrawnInFrontPasses, thin),
            "toast-letting-through" => ([Canvas(Toast(toast, letsThrough: true))], PressKind.None, toast),
            "blocker" => ([Canvas(Blocker(blocker))], PressKind.MissesWhatIsDrawn, blocker),

            // A button whose rectangle reaches far beyond its small face takes presses where nothing of it shows.
            "wide" => ([Canvas(wide.Place(new SceneObject("Wide", new Button())).With(
                new SceneObject("Face", new Box { Color = Theme.Confirm }).Sized(100, 100).Hang(Align.Center)))],
                PressKind.ReachesWhatIsNotSeen, wide),
            "faint" => ([Canvas(wide.Place(new SceneObject("Faint", new Box { Color = Theme.Confirm }, new Button(), Faded(0.3f))))],
                PressKind.ReachesWhatIsNotSeen, wide),

            // Over the world a tank counts as drawn where its collider lies.
            "tank" => ([new SceneObject("Tank", new CircleCollider { Radius = 1 }, new Grip()).At(-4, 6), Canvas(Blocker(overTank))],
                PressKind.MissesWhatIsDrawn, overTank),
            _ => throw new ArgumentException(name),
        };
    }

    private static SceneObject Toast(Rect place, bool letsThrough)
    {
        var group = new UiGroup { LetsPressesThrough = letsThrough };
        return place.Place(new SceneObject("Toast", new Box { Color = Theme.Ink }, group));
    }

    private static UiGroup Faded(float alpha) => new() { Alpha = alpha };

    private static SceneObject Blocker(Rect place) => place.Place(new SceneObject("Blocker", new Box { Color = Color.Clear, BlocksPointer = true }));

    private static SceneObject Canvas(SceneObject content) => Kit.Canvas("Over", 1, content);

    /// <summary>A rectangle by its middle's offset from the screen's middle and its size.</summary>
    private readonly record struct Rect(float X, float Y, float Width, float Height)
    {
        public SceneObject Place(SceneObject target) => target.Sized(Width, Height).Hang(Align.Center, X, Y);

        private Vector2 Min => global::HarrowDeck.Engine.Drawing.Screen.Centre + new Vector2(X - (Width / 2), Y - (Height / 2));

        /// <summary>Whether a fault's box lies within it, give or take a step of the grid.</summary>
        public bool Holds((float Left, float Bottom, float Right, float Top) box) =>
            box.Left >= Min.X - SurveyGrid.Step && box.Bottom >= Min.Y - SurveyGrid.Step
            && box.Right <= Min.X + Width + SurveyGrid.Step && box.Top <= Min.Y + Height + SurveyGrid.Step;
    }

    private sealed class Grip : Component, IPressHandler
    {
        public void OnPress()
        {
        }
    }
}
