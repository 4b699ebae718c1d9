namespace HarrowDeck.Engine.Scenes;

/// <summary>A named way to build an object. Every copy is built anew, so nothing is ever cloned.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that is in no scene yet, to be adjusted before its creation steps run.</summary>
    public SceneObject Build() => build();

    /// <summary>A live copy below <paramref name="parent"/>, or at the root of the current scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A live copy that already stands at a world position when its creation steps run.</summary>
    public SceneObject Create(Vector2 position, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.WorldToLocal(position) ?? position;
        copy.SetParent(parent);
        return copy;
    }
}
