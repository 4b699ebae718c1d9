namespace HarrowDeck.Battle.Board;

/// <summary>Short ways to hang pictures, texts and effects on an object of the battle's world.</summary>
public static class WorldParts
{
    /// <summary>A length or an offset measured on the art, in world units.</summary>
    public static Vector2 Pixels(float x, float y) => new Vector2(x, y) / Sprite.PixelsPerUnit;

    extension(SceneObject parent)
    {
        public SceneObject AddChild(string name, Vector2 at = default)
        {
            var child = new SceneObject(name) { LocalPosition = at };
            child.SetParent(parent);
            return child;
        }

        public WorldSprite AddSprite(string key, string layer, int order = 0, Vector2 at = default) =>
            parent.AddChild(key, at).Add(new WorldSprite(key, layer, order));

        public WorldText AddText(string name, float size, string layer, int order = 0, Vector2 at = default) =>
            parent.AddChild(name, at).Add(new WorldText { FontSize = size, SortingLayer = layer, SortingOrder = order });

        /// <summary>An effect of one or more styles, which play together and are drawn in this order.</summary>
        public Particles AddEffect(string name, params ReadOnlySpan<ParticleStyle> styles)
        {
            var effect = Sparks.Build(name, styles);
            parent.With(effect);
            return effect;
        }
    }
}
