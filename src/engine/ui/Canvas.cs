using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>
/// The root of a piece of interface, which covers the screen. Canvases are drawn by sorting order, and their objects in
/// sibling order. One that lies below another keeps its own rectangle, and only lifts its objects to another order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>The size of screen that the canvas was laid out for.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    } = Screen.Size;

    /// <summary>On a screen of another shape than the reference, 0 scales by the width and 1 by the height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    }

    private bool IsRoot => Object.Parent?.GetAbove<Canvas>() == null;

    private static List<Canvas> Running => Runtime.Shared<List<Canvas>>();

    /// <summary>Draws all interface onto a surface that is set to the logical screen, with y running down.</summary>
    public static void DrawAll(SKCanvas surface)
    {
        ArrangeAll();
        foreach (var canvas in BackToFront())
        {
            CanvasPainter.Draw(surface, canvas.Object);
        }
    }

    /// <summary>The frontmost object that stops the pointer at a point of the screen, or null where the world shows.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        // Where a control's rectangle reaches beyond what it draws, over a neighbouring control that is drawn there, the press is
        // the neighbour's: the clear margin or the faint shadow of a picture never takes what was meant for the control beside it.
        // Over anything else, the whole rectangle is the control's, and so it is over a control that lies under all of it, such
        // as what holds it or a backdrop that listens.
        var hit = Frontmost(screenPoint, byDrawing: false);
        if (hit == null || TakesAt(hit, screenPoint))
        {
            return hit;
        }

        var drawn = Frontmost(screenPoint, byDrawing: true);
        var neighbour = drawn == null ? null : ListenerOf(drawn);
        return neighbour != null && !hit.IsWithin(neighbour) && !LiesWithin(hit, neighbour) ? drawn : hit;
    }

    /// <summary>The middle of an interface object on the screen, after any layout that is still due.</summary>
    public static Vector2 ScreenPoint(SceneObject target)
    {
        Layout.Refresh(target);
        return target.Rect.ScreenCentre;
    }

    internal static void ArrangeAll()
    {
        foreach (var canvas in Running)
        {
            if (canvas.IsRoot)
            {
                Layout.ArrangeBelow(canvas.Object);
            }
        }
    }

    /// <summary>Whether a child is drawn and hit as a part of its parent.</summary>
    internal static bool Belongs(SceneObject child) => child.ActiveInScene && child.Get<Canvas>() is not { IsRunning: true };

    protected override void OnEnable()
    {
        Running.Add(this);
        CoverScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    // An insertion sort: it keeps equal orders as they are, and costs nothing while the list is in order.
    private static List<Canvas> BackToFront()
    {
        var canvases = Running;
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }

        return canvases;
    }

    private static SceneObject? Frontmost(Vector2 point, bool byDrawing)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (UiGroup.LetsPointerReach(canvases[i].Object) && HitTest(canvases[i].Object, point, byDrawing) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? HitTest(SceneObject target, Vector2 point, bool byDrawing)
    {
        var stops = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                case UiGroup { IsRunning: true, BlocksPointer: false }:
                case Clipper { IsRunning: true } when !target.Rect.Contains(point):
                    return null;
                case { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointer: true }):
                    stops = true;
                    break;
            }
        }

        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (Belongs(target.Children[i]) && HitTest(target.Children[i], point, byDrawing) is { } hit)
            {
                return hit;
            }
        }

        return stops && target.Rect.Contains(point) && (!byDrawing || TakesAt(target, point)) ? target : null;
    }

    private static SceneObject? ListenerOf(SceneObject hit)
    {
        var above = hit;
        while (above != null && !Has(above, static component => component is IPointerHandler))
        {
            above = above.Parent;
        }

        return above;
    }

    // Corners are taken a little inside, so that a control that fills what lies under it exactly counts as within it.
    private static bool LiesWithin(SceneObject inner, SceneObject outer)
    {
        const float Inset = 0.5f;
        var (min, max) = (inner.Rect.Min + new Vector2(Inset), inner.Rect.Max - new Vector2(Inset));
        return outer.Rect.Contains(inner.LocalToWorld(min)) && outer.Rect.Contains(inner.LocalToWorld(max))
            && outer.Rect.Contains(inner.LocalToWorld(new Vector2(min.X, max.Y)))
            && outer.Rect.Contains(inner.LocalToWorld(new Vector2(max.X, min.Y)));
    }

    private static bool Has(SceneObject target, Func<Component, bool> kind)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i].IsRunning && kind(target.Components[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether an object that stops the pointer takes it at a point by what it draws there. One with a box of its own takes all of
    /// its rectangle, and so does one that draws nothing (a zone) or that clips (a window onto what it holds); any other takes it only
    /// where something of it is drawn.
    /// </summary>
    private static bool TakesAt(SceneObject target, Vector2 point)
    {
        if (Has(target, static component => component is Graphic { BlocksPointer: true } or Clipper))
        {
            return true;
        }

        var drawsAnything = false;
        return DrawsAt(target, point, ref drawsAnything) || !drawsAnything;
    }

    // As the painter does, this passes over what is wholly faded or squashed flat.
    private static bool DrawsAt(SceneObject target, Vector2 point, ref bool drawsAnything)
    {
        if (target.Get<UiGroup>() is { IsRunning: true, Alpha: <= 0 } || target.Scale.X == 0 || target.Scale.Y == 0)
        {
            return false;
        }

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Graphic { IsRunning: true, Color.A: > 0, IsBlank: false } graphic)
            {
                drawsAnything = true;
                if (target.Rect.FromMiddle(point) is { } local && graphic.Covers(local, Vector2.Max(target.Rect.Size / 2, Vector2.Zero)))
                {
                    return true;
                }
            }
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (Belongs(target.Children[i]) && DrawsAt(target.Children[i], point, ref drawsAnything))
            {
                return true;
            }
        }

        return false;
    }

    private void CoverScreen()
    {
        if (!IsRunning || !IsRoot)
        {
            return;
        }

        var ratio = Screen.Size / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        var rect = Object.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Size = Screen.Size / scale;
        Object.SetScale(scale);
        Object.Position = Screen.Size / 2;
    }
}
