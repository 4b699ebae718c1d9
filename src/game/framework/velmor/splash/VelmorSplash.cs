/*
 * Finds a splash component already in the scene or spawns a runner for one, hands it the caller's
 * overrides and starts it. Both public methods go through Start, which throws while that component
 * is still playing.
 */
namespace Velmor.Splash;

/// <summary>Plays the maker's logo. Whatever is left null takes its default.</summary>
public static class VelmorSplash
{
    public static void Play(Canvas? customCanvas, Template? customPrefab, Curve? curve, Action? finishedCallback) =>
        Start(customCanvas, customPrefab, curve, finishedCallback);

    /// <summary>Ends with the splash, also when that is cut short.</summary>
    public static async Task PlayAsync(Canvas? customCanvas, Template? customPrefab, Curve? curve)
    {
        var splash = Start(customCanvas, customPrefab, curve, null);
        // Polling the component, rather than awaiting a callback, also ends the wait when the
        // splash is destroyed or its routine stops early.
        await Wait.Until(() => !splash.IsAlive() || !splash.IsPlaying);
    }

    private static VelmorSplashBehaviour Start(Canvas? customCanvas, Template? customPrefab, Curve? curve, Action? finishedCallback)
    {
        var found = SceneDirector.Roots.SelectMany(static root => root.GetAllBelow<VelmorSplashBehaviour>())
            .FirstOrDefault(static candidate => candidate.IsRunning);
        var splash = found ?? new SceneObject("Splash Runner").Spawn().Add(new VelmorSplashBehaviour());
        if (splash.IsPlaying)
        {
            throw new InvalidOperationException("[VelmorSplash] Splash is Playing");
        }

        // A null argument keeps what the component already holds, so a reused one carries its
        // earlier settings forward.
        splash.CustomCanvas = customCanvas ?? splash.CustomCanvas;
        splash.CustomPrefab = customPrefab ?? splash.CustomPrefab;
        splash.CustomPlayCurve = curve ?? splash.CustomPlayCurve;
        splash.Play(() =>
        {
            // Only a runner spawned by this call is removed; a component found in the scene stays.
            if (found == null)
            {
                splash.Object.Destroy();
            }

            finishedCallback?.Invoke();
        });
        return splash;
    }
}
