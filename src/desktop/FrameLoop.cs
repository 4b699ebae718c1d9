/*
 * Delivers events on each pass, then naps if minimised, steps if steps are due, or sleeps until
 * the next one. The loop ends when the runtime or a system signal asks to quit.
 */
using HarrowDeck.Desktop.Window;
using static SDL.SDL3;

namespace HarrowDeck.Desktop;

/// <summary>Reads the window's events, steps the game, draws it and sleeps until the next step is due.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window, QuitSignals signals)
{
    private const int MinimisedNapMilliseconds = 50;

    private readonly FramePacer pacer = new(TimeProvider.System);
    private int stepsSinceDrawing;

    public void Run()
    {
        using var events = new WindowEvents(runtime, window);
        while (!runtime.QuitRequested && !signals.Received)
        {
            events.Deliver();
            if (window.IsMinimised)
            {
                SDL_Delay(MinimisedNapMilliseconds);
                // Otherwise the minimised time would count as backlog and bring a burst of steps
                // on return.
                pacer.Resume();
            }
            else if (pacer.TakeDueSteps() is > 0 and var steps)
            {
                Advance(steps);
            }
            else
            {
                // The step may have come due since the check, and a negative number cast to ulong
                // would be an immense sleep.
                SDL_DelayNS((ulong)Math.Max(0, pacer.UntilNextStep.TotalNanoseconds));
            }
        }
    }

    private void Advance(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }

        window.TakesText = Keyboard.WantsText;
        stepsSinceDrawing += steps;
        // For instance, at 120 steps a second and a target of 60, one step gives 60 and waits, two
        // give 120 and draw.
        if (runtime.TargetFrameRate <= 0 || stepsSinceDrawing * runtime.TargetFrameRate >= Time.StepsPerSecond)
        {
            Time.ShownFrameSeconds = stepsSinceDrawing * Time.StepSeconds;
            stepsSinceDrawing = 0;
            window.Show(Renderer.Draw);
        }
    }
}
