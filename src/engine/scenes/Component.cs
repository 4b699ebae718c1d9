using System.Diagnostics.CodeAnalysis;

namespace HarrowDeck.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a scene object. The engine calls the life-cycle steps that it overrides.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private CancellationTokenSource? lifetime;
    private bool isCreated;
    private bool isDoomed;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncState();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed; for the tasks that it starts.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool IsStarted { get; set; }

    internal LoopPlaces Places;

    /// <summary>A component stands for its object wherever one is wanted, above all in layouts.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Runs the steps at once up to their first wait. They stop when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Object.StopRoutines(this);

    /// <summary>Destroys this component alone: it is disabled at once and gone at the end of the frame.</summary>
    public void Remove()
    {
        if (isDoomed || IsDestroyed)
        {
            return;
        }

        isDoomed = true;
        StopRoutines();
        SyncState();
        Runtime.Current.Objects.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.ToString() ?? "no object"}";

    internal void AttachTo(SceneObject target) =>
        owner = owner == null ? target : throw new InvalidOperationException($"{this} cannot be added to {target} as well.");

    /// <summary>Runs whichever of creation, enable and disable is due. Any of them may cause it to be called again.</summary>
    internal void SyncState()
    {
        if (!isCreated && !isDoomed && owner is { ActiveInScene: true })
        {
            isCreated = true;
            Guard.Run(static component => component.OnCreate(), this);
        }

        var shouldRun = Enabled && !isDoomed && owner is { ActiveInScene: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Components.Add(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Runtime.Current.Components.Remove(this);
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (isCreated)
        {
            Guard.Run(static component => component.OnDestroy(), this);
        }

        IsDestroyed = true;
        Guard.Run(static source => source?.Cancel(), lifetime);
    }

    internal void Call(LoopStep step)
    {
        try
        {
            switch (step)
            {
                case LoopStep.Start: OnStart(); break;
                case LoopStep.Physics: OnPhysicsStep(); break;
                case LoopStep.Update: OnUpdate(); break;
                case LoopStep.LateUpdate: OnLateUpdate(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Runs once, inside the call that first makes the object active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs for every <see cref="Time.StepSeconds"/> of game time: twice a frame at double speed, never while paused.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the frame's routines, animations, tweens and triggers.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }
}
