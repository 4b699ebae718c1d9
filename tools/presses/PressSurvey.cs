namespace HarrowDeck.Dev;

/// <summary>
/// Sets where a press goes against what the player sees where it lands, on every point of the survey's grid, for the screen as it
/// stands. Where a press goes is the engine's one question, <see cref="Pointer.TargetAt"/>; what is seen comes from the drawing.
/// </summary>
public sealed class PressSurvey
{
    /// <summary>The window's default size, and a wide one whose letterbox has bars at the sides.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> WindowSizes = [(547, 972), (1280, 720)];

    private readonly SceneObject?[] targets = new SceneObject?[SurveyGrid.Count];
    private readonly Dictionary<SceneObject, SceneObject?> owners = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<SceneObject, bool> drawers = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Collider Collider, SceneObject Object)> tanks = [];
    private readonly Dictionary<DrawnPixels, HashSet<SceneObject>> faint = [];
    private readonly Func<Vector2, SceneObject?> targetAt;

    private PressSurvey(Func<Vector2, SceneObject?> targetAt)
    {
        this.targetAt = targetAt;
        for (var g = 0; g < SurveyGrid.Count; g++)
        {
            targets[g] = targetAt(SurveyGrid.Point(g));
        }

        foreach (var collider in Runtime.Current.Colliders.All)
        {
            if (collider.IsRunning && IsControl(collider.Object))
            {
                tanks.Add((collider, collider.Object));
            }
        }
    }

    /// <summary>Surveys the screen as it stands at each window size, and gives back every fault, grouped into regions.</summary>
    /// <param name="view">The name of what is showing.</param>
    /// <param name="windowSizes">By default <see cref="WindowSizes"/>.</param>
    /// <param name="targetAt">Where a press would go; by default the engine's own answer. A test gives a rule with faults of its own.</param>
    public static List<PressFault> Look(
        string view, IEnumerable<(int Width, int Height)>? windowSizes = null, Func<Vector2, SceneObject?>? targetAt = null)
    {
        // A press lands on what the last frame showed: the interface is drawn before the rule is asked, as a frame draws it.
        var paintings = (windowSizes ?? WindowSizes).Select(static size => DrawnPixels.Paint(size.Width, size.Height)).ToList();
        var survey = new PressSurvey(targetAt ?? Pointer.TargetAt);
        var faults = new List<PressFault>();
        foreach (var drawn in paintings)
        {
            if (drawn.Overflowed)
            {
                var (width, height) = drawn.Window;
                Console.Error.WriteLine($"{view} at {width}x{height}: something was drawn beyond the reach that the painter gave for it.");
            }

            faults.AddRange(survey.Classify(view, drawn));
        }

        return faults;
    }

    /// <summary>Whether <see cref="Pointer.TargetAt"/> can return the object: it hears a press, a hold, a release or a click.</summary>
    public static bool IsControl(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and (IPressHandler or IHoldHandler or IReleaseHandler or IClickHandler))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The nearest control at or above an object, which it belongs to.</summary>
    public SceneObject? OwnerOf(SceneObject target)
    {
        if (!owners.TryGetValue(target, out var owner))
        {
            owner = IsControl(target) ? target : target.Parent is { } parent ? OwnerOf(parent) : null;
            owners[target] = owner;
        }

        return owner;
    }

    private List<PressFault> Classify(string view, DrawnPixels drawn)
    {
        var seenOf = new Dictionary<SceneObject, SeenPixels>(ReferenceEqualityComparer.Instance);
        var lastOf = new Dictionary<SceneObject, int>(ReferenceEqualityComparer.Instance);
        foreach (var painted in drawn.Painted)
        {
            if (painted.HasSeen && !painted.PassesPresses && OwnerOf(painted.Object) is { } owner)
            {
                (seenOf.TryGetValue(owner, out var seen) ? seen : seenOf[owner] = new SeenPixels(drawn)).Add(painted);
            }

            for (var above = painted.Object; above != null; above = above.Parent)
            {
                lastOf[above] = Math.Max(lastOf.GetValueOrDefault(above, -1), painted.Order);
            }
        }

        var cases = new List<(PressKind Kind, SceneObject? Drawn, SceneObject? Target)>();
        var caseOf = new Dictionary<(PressKind, SceneObject?, SceneObject?), int>();
        var found = new int[SurveyGrid.Count];
        for (var g = 0; g < SurveyGrid.Count; g++)
        {
            var point = SurveyGrid.Point(g);
            var (kind, front) = Judge(point, drawn.Front[g], targets[g], drawn, seenOf, lastOf);

            // The mask tells nothing finer than its pixels: a fault that is gone at the middle of the pixel that shows the point, or of
            // one beside it, lies in the pixels' blur at an edge, such as a point just outside a control's edge in a pixel that its
            // edge more than half covers, a point on the very edge of one thing in a pixel that shows the next, or where the touch
            // margin ends, which is measured to whole pixels of what is seen. Within a region that is alike all round it stays.
            if (kind != PressKind.None && IsInBlur(point))
            {
                kind = PressKind.None;
            }

            if (kind == PressKind.None)
            {
                found[g] = -1;
                continue;
            }

            var key = (kind, front, targets[g]);
            if (!caseOf.TryGetValue(key, out var place))
            {
                caseOf[key] = place = cases.Count;
                cases.Add(key);
            }

            found[g] = place;
        }

        var faults = new List<PressFault>();
        foreach (var (place, box, points) in Regions(found))
        {
            var (kind, front, target) = cases[place];
            faults.Add(new PressFault(
                view, drawn.Window, kind, box, points, DescribeDrawn(front), Describe(target), PressActions.Of(target)));
        }

        return faults;

        // Whether the press goes as it should at the middle of the pixel that shows the point, or of one of the eight around it, with
        // what is seen in that pixel: an edge that more than half covers a pixel of the mask shows in all of it, up to a pixel beyond
        // where it is drawn, a faint edge over a stronger one shows in less of its last pixel, and the rule knows where a picture
        // shows to a cell of its own, which may be as wide.
        bool IsInBlur(Vector2 point)
        {
            var step = 1 / drawn.Scale;
            ReadOnlySpan<Vector2> beside =
            [
                Vector2.Zero, new(step, 0), new(-step, 0), new(0, step), new(0, -step),
                new(step, step), new(-step, step), new(step, -step), new(-step, -step),
            ];
            foreach (var offset in beside)
            {
                var middle = drawn.MiddleOf(point + offset);
                if (Judge(middle, drawn.FrontAt(middle), targetAt(middle), drawn, seenOf, lastOf).Kind == PressKind.None)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>How a press at a point goes astray, given what is seen in front there and where the press goes.</summary>
    private (PressKind Kind, SceneObject? Front) Judge(
        Vector2 point,
        int seen,
        SceneObject? target,
        DrawnPixels drawn,
        Dictionary<SceneObject, SeenPixels> seenOf,
        Dictionary<SceneObject, int> lastOf)
    {
        if (seen >= 0)
        {
            var front = drawn.Painted[seen];
            var owner = OwnerOf(front.Object);
            var inFront = target != null && (!target.HasRect || front.Order > lastOf.GetValueOrDefault(target, -1));
            if (target != null && owner != target && inFront)
            {
                return (PressKind.DrawnInFrontPasses, front.Object);
            }

            if (owner != null && target != owner)
            {
                return (PressKind.MissesWhatIsDrawn, front.Object);
            }

            return (Unseen(point, drawn, seenOf, target), front.Object);
        }

        if (TankAt(point, target) is { } tank)
        {
            return (tank == target ? PressKind.None : PressKind.MissesWhatIsDrawn, tank);
        }

        return (Unseen(point, drawn, seenOf, target), null);
    }

    // Only a control of the interface can be reached where it is not seen: a tank is drawn wherever its collider takes a press.
    private PressKind Unseen(Vector2 point, DrawnPixels drawn, Dictionary<SceneObject, SeenPixels> seenOf, SceneObject? target)
    {
        // A zone draws nothing, and a scroll's window is a zone around what it holds: both take presses anywhere in their boxes.
        if (target is not { HasRect: true } || !Draws(target, drawn) || target.Get<Clipper>() is { IsRunning: true })
        {
            return PressKind.None;
        }

        return seenOf.TryGetValue(target, out var seen) && seen.IsNear(point) ? PressKind.None
            : PressKind.ReachesWhatIsNotSeen;
    }

    /// <summary>
    /// Whether a control draws anything, however faint: a zone draws nothing at all. A graphic that would show but for a fade or a
    /// clip above it counts, so that a control faded out of sight is found too faint where it takes a press.
    /// </summary>
    private bool Draws(SceneObject control, DrawnPixels drawn)
    {
        if (!drawers.TryGetValue(control, out var draws))
        {
            drawers[control] = draws = HasGraphics(control, control);
        }

        if (!draws && !faint.TryGetValue(drawn, out var paints))
        {
            faint[drawn] = paints = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
            foreach (var painted in drawn.Painted)
            {
                if (painted.DrawsAny && !painted.PassesPresses && OwnerOf(painted.Object) is { } owner)
                {
                    paints.Add(owner);
                }
            }
        }

        return draws || faint[drawn].Contains(control);
    }

    private bool HasGraphics(SceneObject target, SceneObject control)
    {
        if (!target.ActiveInScene || OwnerOf(target) != control)
        {
            return false;
        }

        foreach (var component in target.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic && !IsBlank(graphic) && graphic is not Label { Text.Length: 0 })
            {
                return true;
            }
        }

        foreach (var child in target.Children)
        {
            if (HasGraphics(child, control))
            {
                return true;
            }
        }

        return false;
    }

    // A picture still waiting for its sprite, or filled to nothing, draws nothing whatever its colour; a box without one draws its shape.
    private static bool IsBlank(Graphic graphic) => graphic switch
    {
        Box { Sprite: null } => false,
        Image image => image.Sprite == null || image.FillAmount <= 0,
        _ => false,
    };

    /// <summary>The tank drawn at a point where the interface shows nothing: one whose collider holds it.</summary>
    private SceneObject? TankAt(Vector2 screenPoint, SceneObject? target)
    {
        if (tanks.Count == 0 || Camera.Main is not { } camera)
        {
            return null;
        }

        var point = camera.ScreenToWorld(screenPoint);
        SceneObject? first = null;
        foreach (var (collider, tank) in tanks)
        {
            if (collider.Shape.Contains(point))
            {
                if (tank == target)
                {
                    return tank;
                }

                first ??= tank;
            }
        }

        return first;
    }

    private static string Describe(SceneObject? target) => target == null ? "nothing" : target.ToString();

    /// <summary>What is drawn, and the control that it belongs to where that is another object.</summary>
    private string DescribeDrawn(SceneObject? drawn) => drawn == null ? "nothing"
        : !drawn.HasRect ? $"{drawn} (in the world)"
        : OwnerOf(drawn) is { } owner && owner != drawn ? $"{drawn} (part of {owner})"
        : drawn.ToString();

    /// <summary>The grid points of each fault, in groups of neighbours: each group's case, the rectangle around it and its size.</summary>
    private static List<(int Case, (float Left, float Bottom, float Right, float Top) Box, int Points)> Regions(int[] found)
    {
        var regions = new List<(int, (float, float, float, float), int)>();
        var visited = new bool[found.Length];
        var stack = new Stack<int>();
        for (var start = 0; start < found.Length; start++)
        {
            if (found[start] < 0 || visited[start])
            {
                continue;
            }

            var (place, points) = (found[start], 0);
            var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, -1, -1);
            visited[start] = true;
            stack.Push(start);
            while (stack.TryPop(out var g))
            {
                var (i, j) = (g % SurveyGrid.Columns, g / SurveyGrid.Columns);
                (left, right, points) = (Math.Min(left, i), Math.Max(right, i), points + 1);
                (bottom, top) = (Math.Min(bottom, j), Math.Max(top, j));
                for (var dj = -1; dj <= 1; dj++)
                {
                    for (var di = -1; di <= 1; di++)
                    {
                        var (ni, nj) = (i + di, j + dj);
                        var next = (nj * SurveyGrid.Columns) + ni;
                        if (ni >= 0 && ni < SurveyGrid.Columns && nj >= 0 && nj < SurveyGrid.Rows && !visited[next] && found[next] == place)
                        {
                            visited[next] = true;
                            stack.Push(next);
                        }
                    }
                }
            }

            var step = SurveyGrid.Step;
            regions.Add((place, (left * step, bottom * step, (right + 1) * step, (top + 1) * step), points));
        }

        return Merged(regions);
    }

    // The pieces of one case that lie across or beside each other's rectangles, such as a margin cut in two by a letter, are one.
    private static List<(int Case, (float Left, float Bottom, float Right, float Top) Box, int Points)> Merged(
        List<(int Case, (float Left, float Bottom, float Right, float Top) Box, int Points)> regions)
    {
        var leader = Enumerable.Range(0, regions.Count).ToArray();
        for (var a = 0; a < regions.Count; a++)
        {
            for (var b = a + 1; b < regions.Count; b++)
            {
                var (first, second) = (regions[a].Box, regions[b].Box);
                if (regions[a].Case == regions[b].Case && first.Left <= second.Right + SurveyGrid.Step
                    && second.Left <= first.Right + SurveyGrid.Step && first.Bottom <= second.Top + SurveyGrid.Step
                    && second.Bottom <= first.Top + SurveyGrid.Step)
                {
                    leader[Leader(leader, b)] = Leader(leader, a);
                }
            }
        }

        var merged = new Dictionary<int, (int Case, (float Left, float Bottom, float Right, float Top) Box, int Points)>();
        for (var a = 0; a < regions.Count; a++)
        {
            var (place, region) = (Leader(leader, a), regions[a]);
            merged[place] = merged.TryGetValue(place, out var so) ? (so.Case, (Math.Min(so.Box.Left, region.Box.Left),
                Math.Min(so.Box.Bottom, region.Box.Bottom), Math.Max(so.Box.Right, region.Box.Right), Math.Max(so.Box.Top, region.Box.Top)),
                so.Points + region.Points) : region;
        }

        return [.. merged.OrderBy(static entry => entry.Key).Select(static entry => entry.Value)];
    }

    private static int Leader(int[] leader, int place)
    {
        while (leader[place] != place)
        {
            place = leader[place] = leader[leader[place]];
        }

        return place;
    }
}
