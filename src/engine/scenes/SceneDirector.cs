namespace HarrowDeck.Engine.Scenes;

/// <summary>Loads and unloads scenes by name. Both take effect at the beginning of a later frame.</summary>
public static class SceneDirector
{
    /// <summary>The roots of every open scene, those kept across loads first.</summary>
    public static IEnumerable<SceneObject> Roots => Runtime.Current.Scenes.Roots;

    /// <summary>Names a scene. Creation steps run depth first through the roots, in the order that they are returned.</summary>
    /// <param name="name">The name to load it by.</param>
    /// <param name="build">Builds and wires the scene's root objects.</param>
    /// <param name="isCurtain">It only covers a change of scene, so it never adopts new parentless objects.</param>
    public static void Register(string name, Func<IReadOnlyList<SceneObject>> build, bool isCurtain = false) =>
        Runtime.Current.Scenes.Register(new SceneRecipe(name, build, isCurtain));

    public static bool Exists(string name) => Runtime.Current.Scenes.Exists(name);

    public static bool IsLoaded(string name) => Runtime.Current.Scenes.IsOpen(name);

    /// <summary>Loads a scene in place of all open ones.</summary>
    public static SceneChange LoadAlone(string name) => Runtime.Current.Scenes.Load(name, alone: true);

    /// <summary>Loads a scene beside the open ones.</summary>
    public static SceneChange LoadAdded(string name) => Runtime.Current.Scenes.Load(name, alone: false);

    /// <summary>Unloads a scene, if it is open by then.</summary>
    public static SceneChange Unload(string name) => Runtime.Current.Scenes.Unload(name);
}
