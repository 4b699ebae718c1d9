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

    /// <summary>The interface object that a press at a point of the screen goes to, or null where the world takes it.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => PressRule.HitAt(screenPoint);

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
    internal static List<Canvas> BackToFront()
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
