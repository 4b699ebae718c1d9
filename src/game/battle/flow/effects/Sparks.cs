namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>Builds a particle effect out of several styles, which then play and stop as one.</summary>
public static class Sparks
{
    /// <summary>Returns the first style's particles. Later styles are drawn over earlier ones.</summary>
    public static Particles Build(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var effect = new SceneObject(name);
        for (var i = 0; i < styles.Length; i++)
        {
            effect.Add(new Particles(styles[i]) { SortingLayer = Layers.Effects, SortingOrder = i });
        }

        return effect.Require<Particles>();
    }
}
