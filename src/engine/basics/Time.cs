namespace HarrowDeck.Engine.Basics;

/// <summary>The engine's clocks: game time, which obeys the time scale, real time, which does not, and the calendar.</summary>
public static class Time
{
    /// <summary>The real length of one frame, and the game-time length of one physics step.</summary>
    public const float StepSeconds = 1f / StepsPerSecond;

    public const int StepsPerSecond = 60;

    private static double physicsStepsDue;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta => StepSeconds;

    /// <summary>The real time between the last two pictures in the window, which is several steps when drawing falls behind.</summary>
    public static float ShownFrameSeconds { get; set; } = StepSeconds;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time since the run began, counted in frames.</summary>
    public static double RealNow => (double)Frame / StepsPerSecond;

    public static long Frame { get; private set; }

    public static TimeProvider Calendar => Runtime.Current.Options.Calendar;

    internal static void Reset()
    {
        Scale = 1;
        Delta = StepSeconds;
        Now = 0;
        Frame = 0;
        physicsStepsDue = 0;
    }

    internal static void Advance()
    {
        Frame++;
        Delta = Scale * StepSeconds;
        Now += (double)Scale / StepsPerSecond;
        physicsStepsDue += Scale;
    }

    internal static int TakePhysicsSteps()
    {
        var steps = (int)physicsStepsDue;
        physicsStepsDue -= steps;
        return steps;
    }
}
