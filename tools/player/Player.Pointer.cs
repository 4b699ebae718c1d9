namespace HarrowDeck.Dev;

// Finding and working controls. A name may be a path such as "Shop/Buy": an object "Buy" anywhere below an object "Shop".
public sealed partial class Player
{
    // Long enough for a popup to spring in or for a gate to open.
    private const float Patience = 10;
    private const int DragFrames = 8;

    /// <summary>Every object that is active in a scene.</summary>
    public IEnumerable<SceneObject> Objects => SceneDirector.Roots.Aggregate(new List<SceneObject>(), AddActive);

    /// <summary>The middle of an interface object, or where the camera shows an object of the world.</summary>
    public static Vector2 ScreenPoint(SceneObject target) =>
        target.HasRect ? Canvas.ScreenPoint(target) : Camera.Main?.WorldToScreen(target.Position) ?? target.Position;

    /// <summary>Whether a press on its middle would go to the object, to a part of it or to the control that it is a part of.</summary>
    public static bool CanReach(SceneObject target) => target.ActiveInScene && CanReachAt(target, ScreenPoint(target));

    /// <summary>The active components of a type, in scene order.</summary>
    public List<T> All<T>()
        where T : class => [.. Objects.SelectMany(found => found.Components).OfType<T>()];

    public List<SceneObject> FindAll(string name)
    {
        var path = name.Split('/');
        return [.. Objects.Where(found => found.Name == path[^1] && LiesBelow(found.Parent, path.AsSpan(..^1)))];
    }

    public bool Sees(string name) => FindAll(name).Count > 0;

    /// <summary>The active object of that name; of several, the first that the pointer can reach.</summary>
    public SceneObject Find(string name)
    {
        var found = FindAll(name);
        return found.Find(CanReach) ?? found.FirstOrDefault() ?? throw new PlayException($"No active object is named \"{name}\".");
    }

    /// <summary>The text of the first label on or below the named object.</summary>
    public string TextOf(string name) => Find(name).GetBelow<Label>()?.Text ?? throw new PlayException($"\"{name}\" has no label.");

    /// <summary>Waits until the pointer can reach an object of that name, then clicks it.</summary>
    public void Click(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            TryUntil(() => FindAll(name).Exists(CanReach), Patience);
            Click(Find(name), patience: 0);
        }
    }

    public void Click(SceneObject target, float patience = Patience)
    {
        TryUntil(() => CanReach(target), patience);
        if (!CanReach(target))
        {
            var hit = Canvas.HitTest(ScreenPoint(target))?.ToString() ?? "no interface";
            throw new PlayException($"The pointer cannot reach {target}; it hits {hit}.");
        }

        // The press is routed in the very next frame, before a control that is still flying in can move from under it.
        Pointer.Move(ScreenPoint(target));
        Pointer.Press();
        Step();
        if (!CanReachAt(target, Pointer.Position))
        {
            Pointer.Move(ScreenPoint(target));
        }

        Release();
    }

    /// <summary>Clicks whatever lies at a point of the logical screen.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void MoveTo(Vector2 point)
    {
        Pointer.Move(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        Pointer.Press();
        Step();
    }

    public void Release()
    {
        Pointer.Release();
        Step();
    }

    public void Drag(SceneObject from, SceneObject to) => Drag(ScreenPoint(from), ScreenPoint(to));

    /// <summary>Drags, and rests a moment before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / DragFrames));
        }

        Step(2);
        Release();
    }

    /// <summary>Turns the wheel over an object; positive is up.</summary>
    public void Scroll(SceneObject over, float notches)
    {
        MoveTo(ScreenPoint(over));
        Pointer.Scroll(notches);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    private static bool CanReachAt(SceneObject target, Vector2 point) =>
        point is { X: >= 0 and < Screen.Width, Y: >= 0 and < Screen.Height }
        && (Canvas.HitTest(point)?.IsWithin(target) == true
            || (Pointer.TargetAt(point) is { } hit && (hit.IsWithin(target) || hit == ControlAround(target))));

    private static List<SceneObject> AddActive(List<SceneObject> found, SceneObject root)
    {
        if (root.ActiveInScene)
        {
            found.Add(root);
            for (var i = 0; i < root.Children.Count; i++)
            {
                AddActive(found, root.Children[i]);
            }
        }

        return found;
    }

    private static SceneObject? ControlAround(SceneObject target) => target.GetAbove<Control>()?.Object;

    private static bool LiesBelow(SceneObject? parent, ReadOnlySpan<string> path) =>
        path.IsEmpty || (parent != null && LiesBelow(parent.Parent, parent.Name == path[^1] ? path[..^1] : path));
}
