namespace HarrowDeck.UiKit;

/// <summary>Sizes and places interface objects. Each returns its object; <see cref="ComponentPlacing"/> has them for components.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        /// <summary>A side of 0 is left to the row or column that the object is in, or to its own content.</summary>
        public SceneObject Sized(float width, float height) => target.Wide(width).Tall(height);

        public SceneObject Wide(float width)
        {
            target.Rect.ExtraSize = target.Rect.ExtraSize with { X = width };
            return target;
        }

        public SceneObject Tall(float height)
        {
            target.Rect.ExtraSize = target.Rect.ExtraSize with { Y = height };
            return target;
        }

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public SceneObject Grow(float share = 1)
        {
            LayoutSlot.Of(target).Grow = share;
            return target;
        }

        /// <summary>Puts it inside its parent, at a corner or an edge. Margins run inwards, or right and up from a middle.</summary>
        public SceneObject Pin(Align place, float x = 0, float y = 0)
        {
            var point = place.Point();
            return Anchor(target, point, point, point, new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y));
        }

        /// <summary>Puts its middle on a corner or an edge of its parent, and from there right by x and up by y.</summary>
        public SceneObject Hang(Align place, float x = 0, float y = 0) =>
            Anchor(target, place.Point(), place.Point(), new Vector2(0.5f), new Vector2(x, y));

        /// <summary>Covers its parent, but for a margin all round.</summary>
        public SceneObject Fill(float margin = 0) => target.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            Anchor(target, Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(left - right, bottom - top) / 2)
                .Sized(-left - right, -top - bottom);

        /// <summary>Stretches it along the top of its parent. With a height of 0, a row or column takes that of its content.</summary>
        public SceneObject DockTop(float height, float down = 0, float sides = 0) =>
            Anchor(target, Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -down)).Sized(-2 * sides, height);

        public SceneObject DockBottom(float height, float up = 0, float sides = 0) =>
            Anchor(target, Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0), new Vector2(0, up)).Sized(-2 * sides, height);

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        /// <summary>Starts switched off.</summary>
        public SceneObject Hidden()
        {
            target.Active = false;
            return target;
        }

        public SceneObject Turned(float degrees)
        {
            target.LocalRotation = degrees;
            return target;
        }

        public SceneObject Carrying(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Add(component);
            }

            return target;
        }
    }

    private static SceneObject Anchor(SceneObject target, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
    {
        var rect = target.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, position);
        LayoutSlot.Of(target).Floats = true;
        return target;
    }
}
