namespace HarrowDeck.Engine.Ui;

/// <summary>
/// Where a press goes: to the control that the frontmost thing seen where it lands belongs to. Where that belongs to no control,
/// or nothing is seen, the control drawn nearest within the touch margin in front of it takes the press, or else the zone that
/// holds it.
/// </summary>
/// <remarks>
/// The rest follows from that. A control is an object with a pointer handler, and all that lies below it belongs to it, so a press
/// on a button's label is the button's. A zone is a control that draws nothing at all, such as a blocker or the field behind a
/// popup, or one that clips, such as a scroll's window: it takes its whole box. What shows fainter than
/// <see cref="Pointer.SeenAlpha"/> is not seen, so it takes nothing. A group that lets presses through
/// (<see cref="UiGroup.LetsPressesThrough"/>) is passed over with all below it. Where the interface takes nothing, the world's
/// colliders do, and a tank there counts as seen.
/// </remarks>
internal static class PressRule
{
    // Below this fade nothing shows, not even two layers drawn over each other, such as a label's letters and their outline.
    private static readonly float Faintest = 1 - MathF.Sqrt(1 - Pointer.SeenAlpha);

    /// <summary>The interface object that takes a press at a point (or what lies above it that listens), or null for the world.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var search = new Search(point);
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0 && search.Hit == null; i--)
        {
            var root = canvases[i].Object;
            if (!LetsThrough(root.Parent))
            {
                search.Visit(root, Fade(root.Parent), Control(root.Parent));
            }
        }

        var (hit, near) = (search.Hit, search.Near);
        if (near == null)
        {
            return hit;
        }

        if (hit == null)
        {
            return PointerTargets.WorldTakes(point) ? null : near;
        }

        return search.HitIsZone || Control(hit) == null ? near : hit;
    }

    /// <summary>How far a point of the screen lies from what a graphic shows, in logical pixels: 0 on it, infinity if nothing shows.</summary>
    internal static float DistanceTo(Graphic graphic, Vector2 point, float fade)
    {
        var target = graphic.Object;
        var local = target.WorldToLocal(point) - ((target.Rect.Min + target.Rect.Max) / 2);
        var toWorld = target.ToWorld;
        var scale = Math.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        var half = Vector2.Max(target.Rect.Size / 2, Vector2.Zero);
        var seen = fade * graphic.Color.A;
        return scale * graphic switch
        {
            Label label => label.Text.Length == 0 || Shown(label, seen) < Pointer.SeenAlpha ? float.PositiveInfinity : ToText(label, local, seen),
            Box { Sprite: null } box => Shown(box, seen) < Pointer.SeenAlpha ? float.PositiveInfinity : ToShape(box, local, half, seen),
            Image image => ToPicture(image, local, half, seen, Pointer.TouchMargin / Math.Max(scale, 1e-6f)),
            _ => float.PositiveInfinity,
        };
    }

    // What is drawn in layers shows more opaque than each: letters over their outline, which fades faster, and a faded box's face over
    // the lip that it no longer hides.
    private static float Shown(Label label, float letters)
    {
        var outline = label.Outline > 0 || label.Shadow > 0 ? label.OutlineColor.A * letters * letters : 0;
        return 1 - ((1 - letters) * (1 - outline));
    }

    private static float Shown(Box box, float face)
    {
        var (lip, outline) = (box.Lip > box.Sink && !box.Hollow ? face : 0, box.Outline > 0 && !box.Hollow ? box.OutlineColor.A * face : 0);
        return 1 - ((1 - face) * (1 - lip) * (1 - outline));
    }

    // A line of words shows as the box around its letters' ink, and around their outline and its shadow below where that shows
    // by itself; the gaps between the letters and the words count, the blank above and below the line does not.
    private static float ToText(Label label, Vector2 local, float letters)
    {
        var (outline, drop) = label.Outline > 0 && label.OutlineColor.A * letters * letters >= Pointer.SeenAlpha
            ? (label.ShownFontSize * label.Outline, label.ShownFontSize * label.Shadow)
            : (0, 0);
        var (point, nearest) = (new Vector2(local.X, -local.Y), float.PositiveInfinity);
        foreach (var line in label.LineInk)
        {
            var (min, max) = (new Vector2(line.Left - outline, line.Top - outline), new Vector2(line.Right + outline, line.Bottom + outline + drop));
            nearest = Math.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, min, max)));
        }

        return nearest;
    }

    // Rounded corners and a hollow frame show as drawn, and so does a face pushed down into its lip; a gloss lies inside the shape.
    // Faded so far that no layer shows by itself, a box shows only where its layers lie over one another: its face over the lip,
    // and its outline over either. The lip's foot below the face, with nothing over it, does not show.
    private static float ToShape(Box box, Vector2 local, Vector2 half, float face)
    {
        var (o, sink) = (box.Outline, Math.Clamp(box.Sink, 0, 2 * half.Y));
        var (top, bottom) = (box.Radius, box.BottomRadius ?? box.Radius);
        var outer = Edge(local, new Vector2(-half.X, -half.Y), new Vector2(half.X, half.Y - sink), top, bottom);
        if (box.Hollow)
        {
            return Math.Max(0, Math.Abs(outer + (o / 2)) - (o / 2));
        }

        if (outer > 0 || face >= Pointer.SeenAlpha)
        {
            return Math.Max(0, outer);
        }

        // The lip fills the shape within the outline's middle, the face stops short of the lip's foot, the outline runs round the rim.
        var hasLip = box.Lip > box.Sink;
        var faceMin = new Vector2(-half.X + (o / 2), -half.Y + o + box.Lip - sink);
        var faceMax = new Vector2(half.X - (o / 2), half.Y - sink - (o / 2));
        var onFace = !hasLip || Edge(local, faceMin, faceMax, top - (o / 2), bottom - (o / 2)) <= 0;
        var clear = (onFace ? 1 - face : 1) * (hasLip && outer <= -o / 2 ? 1 - face : 1);
        clear *= o > 0 && outer >= -o ? 1 - (box.OutlineColor.A * face) : 1;

        // Inside the shape but not seen, it is as near as can be to what is.
        return 1 - clear >= Pointer.SeenAlpha ? 0 : 1;
    }

    // How far a point lies outside a rectangle with rounded corners, or how deep inside it as a negative distance.
    private static float Edge(Vector2 point, Vector2 min, Vector2 max, float topRadius, float bottomRadius)
    {
        var (centre, half) = ((min + max) / 2, (max - min) / 2);
        if (half.X < 0 || half.Y < 0)
        {
            return float.PositiveInfinity;
        }

        var at = point - centre;
        var radius = Math.Clamp(at.Y < 0 ? bottomRadius : topRadius, 0, Math.Min(half.X, half.Y));
        var corner = Vector2.Abs(at) - half + new Vector2(radius);
        return Vector2.Max(corner, Vector2.Zero).Length() + Math.Min(Math.Max(corner.X, corner.Y), 0) - radius;
    }

    private static float ToPicture(Image image, Vector2 local, Vector2 half, float fade, float reach)
    {
        if (image.Sprite is not { } sprite || image.FillAmount <= 0)
        {
            return float.PositiveInfinity;
        }

        // A picture lies within its rectangle: far beyond it, there is no need to look at where it shows.
        var outside = Vector2.Distance(local, Vector2.Clamp(local, -half, half));
        if (outside > reach)
        {
            return outside;
        }

        var size = sprite.Size;
        Vector2 point, stretch;
        if (image.Border > 0)
        {
            var edge = Math.Min(image.Border, Math.Min(half.X, half.Y));
            var (x, across) = Slice(local.X, half.X, edge, image.Border, size.X);
            var (y, down) = Slice(-local.Y, half.Y, edge, image.Border, size.Y);
            (point, stretch) = (new Vector2(x, y), new Vector2(across, down));
        }
        else
        {
            var shown = image.KeepsShape ? size * Math.Min(2 * half.X / size.X, 2 * half.Y / size.Y) / 2 : half;
            stretch = 2 * shown / size;
            point = new Vector2(local.X + shown.X, shown.Y - local.Y) / stretch;
        }

        var distance = sprite.Coverage.DistanceAt(point, fade, Pointer.SeenAlpha) * Math.Max(stretch.X, stretch.Y);
        return distance == 0 && !IsFilled(image, local, half) ? 1 : distance;
    }

    // Where along a side of a nine-cut picture a point falls, and how much that stretch of it is enlarged.
    private static (float At, float Stretch) Slice(float along, float half, float edge, float border, float side)
    {
        ReadOnlySpan<float> shown = [-half, -half + edge, half - edge, half];
        ReadOnlySpan<float> drawn = [0, border, side - border, side];
        var piece = along < shown[1] ? 0 : along < shown[2] ? 1 : 2;
        var stretch = (shown[piece + 1] - shown[piece]) / Math.Max(drawn[piece + 1] - drawn[piece], 1e-3f);
        return stretch <= 0 ? (float.NaN, 1) : (drawn[piece] + ((along - shown[piece]) / stretch), stretch);
    }

    private static bool IsFilled(Image image, Vector2 local, Vector2 half)
    {
        var hidden = 1 - image.FillAmount;
        return image.FillDirection switch
        {
            _ when hidden <= 0 => true,
            FillDirection.Rightwards => local.X <= half.X - (2 * half.X * hidden),
            FillDirection.Leftwards => local.X >= -half.X + (2 * half.X * hidden),
            FillDirection.Downwards => local.Y >= -half.Y + (2 * half.Y * hidden),
            FillDirection.Upwards => local.Y <= half.Y - (2 * half.Y * hidden),
            _ => Turn(local, image.FillDirection == FillDirection.Clockwise) <= image.FillAmount,
        };

        // How far round from the top a point lies, as a share of a whole turn in the fill's own direction.
        static float Turn(Vector2 local, bool clockwise)
        {
            var turn = MathF.Atan2(clockwise ? local.X : -local.X, local.Y) / MathF.Tau;
            return turn < 0 ? turn + 1 : turn;
        }
    }

    // A picture still waiting for its sprite or filled to nothing, or a label without words, has nothing to draw whatever its colour.
    private static bool IsBlank(Graphic graphic) => graphic switch
    {
        Label label => label.Text.Length == 0,
        Box { Sprite: null } => false,
        Image image => image.Sprite == null || image.FillAmount <= 0,
        _ => false,
    };

    private static bool LetsThrough(SceneObject? target) =>
        target != null && (target.Get<UiGroup>() is { IsRunning: true, LetsPressesThrough: true } || LetsThrough(target.Parent));

    private static float Fade(SceneObject? target) =>
        target == null ? 1 : (target.Get<UiGroup>() is { IsRunning: true } group ? Maths.Clamp01(group.Alpha) : 1) * Fade(target.Parent);

    private static SceneObject? Control(SceneObject? target)
    {
        while (target != null && !Listens(target))
        {
            target = target.Parent;
        }

        return target;
    }

    private static bool Listens(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One walk through the interface from front to back, which ends at what is seen at the point.</summary>
    private struct Search(Vector2 point)
    {
        public SceneObject? Hit;
        public bool HitIsZone;
        public SceneObject? Near;
        private float nearDistance = Pointer.TouchMargin;

        // The scroll windows around what is being looked at, on the screen: what lies beyond them is not drawn.
        private (Vector2 Min, Vector2 Max) window = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

        /// <summary>Looks at an object and all below it, frontmost first, and tells whether any of it draws, however faintly.</summary>
        public bool Visit(SceneObject target, float fade, SceneObject? control)
        {
            var (clips, blocks) = (false, false);
            for (var i = 0; i < target.Components.Count; i++)
            {
                switch (target.Components[i])
                {
                    case UiGroup { IsRunning: true } group when group.LetsPressesThrough:
                        return false;
                    case UiGroup { IsRunning: true } group:
                        fade *= Maths.Clamp01(group.Alpha);
                        break;
                    case Clipper { IsRunning: true }:
                        clips = true;
                        break;
                    case Graphic { IsRunning: true, BlocksPointer: true, Color.A: <= 0 }:
                        blocks = true;
                        break;
                    case IPointerHandler and Component { IsRunning: true }:
                        control = target;
                        break;
                }
            }

            // This passes over what is too faint to see or squashed flat, as the eye does; a clipped part shows only in its window.
            if (fade < Faintest || target.Scale.X == 0 || target.Scale.Y == 0)
            {
                return Draws(target);
            }

            var inWindow = !clips || target.Rect.Contains(point);
            var (draws, around) = (false, window);
            if (clips)
            {
                var bounds = ScreenBounds(target);
                window = (Vector2.Max(around.Min, bounds.Min), Vector2.Min(around.Max, bounds.Max));
            }

            for (var i = target.Children.Count - 1; i >= 0 && inWindow; i--)
            {
                if (Canvas.Belongs(target.Children[i]))
                {
                    draws |= Visit(target.Children[i], fade, control);
                    if (Hit != null)
                    {
                        return true;
                    }
                }
            }

            window = around;

            for (var i = target.Components.Count - 1; i >= 0; i--)
            {
                if (target.Components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A > 0)
                {
                    var distance = Clipped(DistanceTo(graphic, point, fade), target);
                    draws |= !IsBlank(graphic);
                    if (distance == 0)
                    {
                        Hit = target;
                        return true;
                    }

                    if (control != null && distance < nearDistance)
                    {
                        (Near, nearDistance) = (control, distance);
                    }
                }
            }

            // A control that has nothing to draw is a zone, but one whose drawing is only faded out for now is not: it is not seen.
            if (((clips && control == target) || (!draws && (control == target || blocks))) && target.Rect.Contains(point))
            {
                (Hit, HitIsZone) = (target, true);
            }

            return draws || clips;
        }

        // Within a scroll's window a press can be near only to what shows in it, not to the part of a row that the window cuts off.
        private readonly float Clipped(float distance, SceneObject target)
        {
            if (distance == 0 || float.IsInfinity(distance) || float.IsInfinity(window.Min.X))
            {
                return distance;
            }

            var bounds = ScreenBounds(target);
            var (min, max) = (Vector2.Max(bounds.Min, window.Min), Vector2.Min(bounds.Max, window.Max));
            return min.X > max.X || min.Y > max.Y ? float.PositiveInfinity
                : Math.Max(distance, Vector2.Distance(point, Vector2.Clamp(point, min, max)));
        }

        private static (Vector2 Min, Vector2 Max) ScreenBounds(SceneObject target)
        {
            var (low, high) = (target.Rect.Min, target.Rect.Max);
            ReadOnlySpan<Vector2> corners = [low, high, new(low.X, high.Y), new(high.X, low.Y)];
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var corner in corners)
            {
                var at = target.LocalToWorld(corner);
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }

            return (min, max);
        }

        private static bool Draws(SceneObject target)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A > 0 && !IsBlank(graphic))
                {
                    return true;
                }
            }

            for (var i = 0; i < target.Children.Count; i++)
            {
                if (Canvas.Belongs(target.Children[i]) && Draws(target.Children[i]))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
