namespace HarrowDeck.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new one is in no scene and runs nothing, so it can be wired whole;
/// it comes alive when it gets a parent that is in a scene, or through <see cref="Spawn"/>.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private List<Routine>? routines;
    private bool isDoomed;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
        {
            Add(component);
        }
    }

    public string Name { get; set; }

    public string? Tag { get; init; }

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/> for whether it takes effect.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>In a scene, and switched on together with everything above it.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal Scene? Scene { get; private set; }

    /// <summary>The oldest active object with the tag.</summary>
    public static SceneObject? FindTagged(string tag) => Runtime.Current.Objects.Tagged(tag).Find(static found => found.ActiveInScene);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.SyncState();
        return component;
    }

    /// <summary>Appends children, keeping their local placement, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Puts a new object into the current scene, without a parent.</summary>
    public SceneObject Spawn()
    {
        SetParent(null);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the current scene when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || (parent != null && parent == Parent))
        {
            return;
        }

        if (parent != null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be put below itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Move(parent, parent == null ? Scene ?? Runtime.Current.Scenes.Home : parent.Scene);
        if (keepWorldPlacement)
        {
            PlaceInWorld(position, rotation, scale);
        }

        RefreshActive();
    }

    /// <summary>Makes this a root that no scene load removes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        Move(null, Runtime.Current.Scenes.Kept);
        RefreshActive();
        return this;
    }

    /// <summary>Disables the object and its children at once; they are gone at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || IsDestroyed)
        {
            return;
        }

        isDoomed = true;
        Runtime.Current.Objects.Doom(this);
        RefreshActive();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Own(Routine routine) => (routines ??= []).Add(routine);

    internal void Disown(Routine routine) => routines?.Remove(routine);

    /// <summary>Stops the routines of one component, or of all when it is null.</summary>
    internal void StopRoutines(Component? owner)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (owner == null || routines![i].Owner == owner)
            {
                routines![i].Stop();
            }
        }
    }

    internal void Drop(Component component) => components.Remove(component);

    /// <summary>Brings a scene's roots alive together, so that every creation step finds all of them in place.</summary>
    internal static void Enter(Scene scene, IReadOnlyList<SceneObject> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.Move(null, scene);
            root.MarkActive(affected);
        }

        affected.ForEach(static component => component.SyncState());
    }

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        // All destruction steps run before any object reads as gone, so they may still reach their neighbours.
        var subtree = Subtree().ToList();
        foreach (var component in subtree.SelectMany(static member => member.components).ToList())
        {
            component.TearDown();
        }

        Parent?.children.Remove(this);
        Scene?.Roots.Remove(this);
        SetScene(null);
        subtree.ForEach(static member => member.IsDestroyed = true);
    }

    private void Move(SceneObject? parent, Scene? scene)
    {
        (Parent?.children ?? Scene?.Roots)?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.Roots)?.Add(this);
        SetScene(scene);
        InvalidatePlacement();
    }

    private void SetScene(Scene? scene)
    {
        if (scene == Scene)
        {
            return;
        }

        if (Scene == null)
        {
            Runtime.Current.Objects.Add(this);
        }
        else if (scene == null)
        {
            Runtime.Current.Objects.Remove(this);
        }

        Scene = scene;
        foreach (var child in children)
        {
            child.SetScene(scene);
        }
    }

    private bool ShouldBeActive() => Active && !isDoomed && Scene != null && (Parent?.ActiveInScene ?? true);

    private void RefreshActive()
    {
        if (ShouldBeActive() == ActiveInScene)
        {
            return;
        }

        // The whole subtree changes state before any callback runs. Callbacks may switch other objects, which stack
        // their own components on top of these in the same list.
        var affected = Runtime.Current.Objects.Switching;
        var start = affected.Count;
        MarkActive(affected);
        var end = affected.Count;
        for (var i = start; i < end; i++)
        {
            affected[i].SyncState();
        }

        affected.RemoveRange(start, end - start);
    }

    private void MarkActive(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInScene)
        {
            return;
        }

        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
        {
            StopRoutines(null);
        }

        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkActive(affected);
        }
    }
}
