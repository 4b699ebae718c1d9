using System.Runtime.InteropServices;

namespace HarrowDeck.Engine.Scenes;

/// <summary>Knows the objects that are in a scene by their tags, and those that wait to be destroyed.</summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];

    public int Count { get; private set; }

    /// <summary>Working space for the components whose objects are being switched on or off.</summary>
    public List<Component> Switching { get; } = [];

    public List<SceneObject> Tagged(string tag) => CollectionsMarshal.GetValueRefOrAddDefault(tagged, tag, out _) ??= [];

    public void Add(SceneObject added)
    {
        Count++;
        if (added.Tag != null)
        {
            Tagged(added.Tag).Add(added);
        }
    }

    public void Remove(SceneObject removed)
    {
        Count--;
        if (removed.Tag != null)
        {
            Tagged(removed.Tag).Remove(removed);
        }
    }

    public void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void Doom(Component doomed) => doomedComponents.Enqueue(doomed);

    public void DestroyDoomed()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.TearDown();
                component.Object.Drop(component);
            }
            else
            {
                doomedObjects.Dequeue().TearDown();
            }
        }
    }
}
