namespace HarrowDeck.Engine;

/// <summary>One run of the engine. It has no loop of its own: the window or a test calls <see cref="Step"/>.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions options)
    {
        if (current != null)
        {
            throw new InvalidOperationException("The engine is already running in this process.");
        }

        current = this;
        Options = options;
        GameRandom = new Rng(options.Seed);
        CosmeticRandom = new Rng(~options.Seed);
        Preferences = new PreferenceFile(Path.Combine(options.DataFolder, "preferences.json"));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(Tasks);
        Time.Reset();
    }

    /// <summary>The system sent the application to the background (true) or brought it back (false).</summary>
    public event Action<bool>? Paused;

    /// <summary>The run is about to end; its objects are still alive.</summary>
    public event Action? Quitting;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => current != null;

    /// <summary>The player's own culture. The main loop itself formats and parses in the invariant one.</summary>
    public static CultureInfo UserCulture => current?.Options.UserCulture ?? CultureInfo.CurrentUICulture;

    public RuntimeOptions Options { get; }

    /// <summary>How many frames a second the game asks the window to draw at most.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public int ObjectCount => Objects.Count;

    public int RoutineCount => Routines.Count + Tasks.Count;

    internal ObjectRegistry Objects { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal SceneSet Scenes { get; } = new();

    internal RoutineLoop Routines { get; } = new();

    internal TaskLoop Tasks { get; } = new();

    internal Animator.Loop Animators { get; } = new();

    internal TweenLoop Tweens { get; } = new();

    internal ColliderSet Colliders { get; } = new();

    internal PreferenceFile Preferences { get; }

    internal Rng GameRandom { get; }

    internal Rng CosmeticRandom { get; }

    /// <summary>
    /// The one <typeparamref name="T"/> of this run: the home of state that would otherwise be static. Any thread may ask.
    /// </summary>
    public static T Shared<T>()
        where T : class, new()
    {
        var shared = Current.shared;
        lock (shared)
        {
            if (!shared.TryGetValue(typeof(T), out var value))
            {
                shared[typeof(T)] = value = new T();
            }

            return (T)value;
        }
    }

    /// <summary>Advances the game by one frame of <see cref="Time.StepSeconds"/> real seconds.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(Tasks);
        Time.Advance();
        Scenes.Step();
        Pointer.Route();
        Components.Start();
        var physicsSteps = Time.TakePhysicsSteps();
        for (var step = 0; step < physicsSteps; step++)
        {
            Components.PhysicsStep();
            Routines.Resume(FramePhase.Physics);
        }

        Components.Update();
        Routines.Resume(FramePhase.Update);
        Tasks.Resume();
        Animators.Step();
        Tweens.Step();
        Colliders.Step(physicsSteps);
        Components.LateUpdate();
        Routines.Resume(FramePhase.EndOfFrame);
        Objects.DestroyDoomed();
        Canvas.ArrangeAll();
        Preferences.Flush();
    }

    public void ReportPause(bool paused) => Guard.Run(Paused, paused);

    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Guard.Run(Quitting);
        Scenes.CloseAll();
        foreach (var disposable in shared.Values.OfType<IDisposable>().ToList())
        {
            Guard.Run(disposable.Dispose);
        }

        Preferences.Flush();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}
