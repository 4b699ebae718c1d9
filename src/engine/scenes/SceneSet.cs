/*
 * Keeps the open scenes in the order they were opened and queues what is to happen to them. Load
 * and Unload only add a SceneChange that holds the work as a delegate; Activate and Close do that
 * work later, once Step has driven the change. Objects spawned while no suitable scene is open
 * gather in one without a recipe, which the next load of a non-curtain scene takes over.
 */
namespace HarrowDeck.Engine.Scenes;

internal sealed record SceneRecipe(string Name, Func<IReadOnlyList<SceneObject>> Build, bool IsCurtain);

/// <summary>An open scene. One without a recipe only gathers objects: the kept ones, or those made for a scene still to come.</summary>
internal sealed class Scene
{
    public SceneRecipe? Recipe { get; set; }

    public List<SceneObject> Roots { get; } = [];
}

/// <summary>The open scenes and the changes that wait for them.</summary>
internal sealed class SceneSet
{
    private readonly Dictionary<string, SceneRecipe> recipes = [];
    private readonly List<Scene> open = [];
    private readonly List<SceneChange> changes = [];

    public Scene Kept { get; } = new();

    /// <summary>Where a new parentless object goes.</summary>
    public Scene Home => open.FindLast(static scene => scene.Recipe?.IsCurtain != true) ?? Open();

    public IEnumerable<SceneObject> Roots => open.Prepend(Kept).SelectMany(static scene => scene.Roots);

    public void Register(SceneRecipe recipe) => recipes[recipe.Name] = recipe;

    public bool Exists(string name) => recipes.ContainsKey(name);

    public bool IsOpen(string name) => Find(name) != null;

    public SceneChange Load(string name, bool alone)
    {
        // Looked up at the call, so an unknown name throws here and registering the name again
        // leaves a queued load as it was.
        var recipe = recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return Enqueue(() => Activate(recipe, alone));
    }

    /// <summary>
    /// The name is looked up only when the change applies; if no such scene is open then, an empty
    /// list is closed and nothing happens.
    /// </summary>
    public SceneChange Unload(string name) => Enqueue(() => Close(Find(name) is { } scene ? [scene] : []));

    public void Step()
    {
        // The count is taken first, so a change queued by a running one waits for the next Step.
        for (int i = 0, count = changes.Count; i < count; i++)
        {
            changes[i].Step();
        }

        changes.RemoveAll(static change => change.IsDone);
    }

    public void CloseAll() => Close([.. open, Kept]);

    private Scene? Find(string name)
    {
        foreach (var scene in open)
        {
            if (scene.Recipe?.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    private SceneChange Enqueue(Action apply)
    {
        changes.Add(new SceneChange(apply));
        return changes[^1];
    }

    private Scene Open()
    {
        open.Add(new Scene());
        return open[^1];
    }

    private void Activate(SceneRecipe recipe, bool alone)
    {
        if (alone)
        {
            // A scene without a recipe is spared, so objects already gathered for the coming scene
            // survive.
            Close(open.FindAll(static scene => scene.Recipe != null));
        }

        var scene = (recipe.IsCurtain ? null : open.Find(static scene => scene.Recipe == null)) ?? Open();
        scene.Recipe = recipe;
        SceneObject.Enter(scene, recipe.Build());
    }

    private void Close(List<Scene> scenes)
    {
        // Disable steps may spawn new objects, which must go with the scene as well.
        while (scenes.SelectMany(static scene => scene.Roots).ToList() is { Count: > 0 } roots)
        {
            roots.ForEach(static root => root.Destroy());
            Runtime.Current.Objects.DestroyDoomed();
        }

        // Closing scenes stay listed until here, so Home can still give them late spawns for the
        // loop to find.
        open.RemoveAll(scenes.Contains);
    }
}
