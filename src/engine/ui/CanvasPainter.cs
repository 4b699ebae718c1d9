using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>Hears the painter go through the interface object by object, for a tool that looks at what each one draws.</summary>
internal interface IPaintWatcher
{
    /// <summary>The painter has come to an object that it draws; its own graphics come next.</summary>
    void Entering(SceneObject target);

    /// <summary>The object's own graphics are on the surface, all of them within these pixels of it; what it holds comes next.</summary>
    void Drawn(SceneObject target, SKRectI reach);
}

/// <summary>Walks one canvas from back to front and draws its graphics.</summary>
internal readonly struct CanvasPainter(SKCanvas surface, QuadBatch batch, SKMatrix screen, IPaintWatcher? watcher)
{
    // Outlines and overflowing text reach beyond a graphic's rectangle.
    private const float Overhang = 100;

    private static readonly SKRoundRect ClipShape = new();

    public static void Draw(SKCanvas surface, SceneObject root) => Draw(surface, root, null);

    /// <summary>
    /// Draws all interface as a frame does, onto a surface that is set to the logical screen with y running down, and tells the
    /// watcher of each object as it goes.
    /// </summary>
    public static void DrawAll(SKCanvas surface, IPaintWatcher watcher)
    {
        Canvas.ArrangeAll();

        // In the order in which a frame draws them: by sorting order, and equal orders as they came.
        foreach (var canvas in Runtime.Shared<List<Canvas>>().OrderBy(static canvas => canvas.SortingOrder).ToList())
        {
            Draw(surface, canvas.Object, watcher);
        }
    }

    private static void Draw(SKCanvas surface, SceneObject root, IPaintWatcher? watcher)
    {
        var (alpha, grey) = (1f, false);
        for (var above = root.Parent; above != null; above = above.Parent)
        {
            ApplyGroup(above, ref alpha, ref grey);
        }

        var batch = Runtime.Shared<Painter>().Batch;
        batch.Begin(surface);
        surface.Save();
        new CanvasPainter(surface, batch, surface.TotalMatrix, watcher).Draw(root, alpha, grey);
        batch.Flush();
        surface.Restore();
    }

    private static void ApplyGroup(SceneObject target, ref float alpha, ref bool grey)
    {
        if (target.Get<UiGroup>() is { IsRunning: true } group)
        {
            alpha *= Maths.Clamp01(group.Alpha);
            grey |= group.Grey;
        }
    }

    private void Draw(SceneObject target, float alpha, bool grey)
    {
        ApplyGroup(target, ref alpha, ref grey);
        if (alpha <= 0 || target.Scale.X == 0 || target.Scale.Y == 0)
        {
            return;
        }

        watcher?.Entering(target);
        var drawn = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
            {
                var area = Enter(target);
                if (area.Width == 0 || area.Height == 0 || !surface.QuickReject(SKRect.Inflate(area, Overhang, Overhang)))
                {
                    graphic.Draw(new Brush(surface, batch, area, alpha, grey || graphic.Grey));
                    drawn = true;
                }
            }
        }

        if (watcher != null && drawn)
        {
            Tell(watcher, target);
        }

        var clipper = target.Get<Clipper>() is { IsRunning: true } found ? found : null;
        if (clipper != null)
        {
            batch.Flush();
            surface.Save();
            ClipShape.SetRect(Enter(target), clipper.Radius, clipper.Radius);
            surface.ClipRoundRect(ClipShape, antialias: clipper.Radius > 0);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (Canvas.Belongs(target.Children[i]))
            {
                Draw(target.Children[i], alpha, grey);
            }
        }

        if (clipper != null)
        {
            batch.Flush();
            surface.Restore();
        }
    }

    private void Tell(IPaintWatcher watcher, SceneObject target)
    {
        batch.Flush();
        var area = Enter(target);
        var reach = SKRectI.Ceiling(surface.TotalMatrix.MapRect(SKRect.Inflate(area, Overhang, Overhang)), outwards: true);
        reach.Intersect(surface.DeviceClipBounds);
        watcher.Drawn(target, reach);
    }

    /// <summary>Moves the surface's origin to the middle of the object's rectangle, and returns that rectangle.</summary>
    private SKRect Enter(SceneObject target)
    {
        var (half, centre, world) = (Vector2.Max(target.Rect.Size / 2, Vector2.Zero), target.Rect.ScreenCentre, target.ToWorld);
        var local = new SKMatrix(world.M11, -world.M21, centre.X, -world.M12, world.M22, Screen.Height - centre.Y, 0, 0, 1);
        surface.SetMatrix(screen.PreConcat(local));
        return new SKRect(-half.X, -half.Y, half.X, half.Y);
    }
}
