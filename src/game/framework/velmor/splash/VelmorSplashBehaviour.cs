/*
 * Builds the splash content under a canvas, hides its images, then runs a routine that samples the
 * curve each frame. Play picks each custom part or its default from the shared resource, and the
 * routine's last step destroys the content and calls back. One run at a time is allowed, tracked
 * by the routine itself.
 */
namespace Velmor.Splash;

/// <summary>Fades the splash's images in and out along a curve, then removes what it made.</summary>
public sealed class VelmorSplashBehaviour : Component
{
    private const int TopSortingOrder = 32767;

    public Canvas? CustomCanvas;
    public Template? CustomPrefab;
    public Curve? CustomPlayCurve;

    private SplashResourceScriptableObject? _resource;
    private Routine? _updator;

    public bool IsPlaying => _updator is { IsDone: false };

    public void Play(Action? finishedCallback)
    {
        if (IsPlaying)
        {
            throw new InvalidOperationException("[VelmorSplashBehaviour] Splash is Playing");
        }

        var content = (CustomPrefab ?? GetOrLoadScriptableResource().InstancePrefab).Build();
        var curve = CustomPlayCurve ?? GetOrLoadScriptableResource().GetCurve;
        // Stays null when the caller's canvas is alive, so the closing callback destroys only a
        // canvas made here.
        var ownCanvas = CustomCanvas.IsAlive() ? null : CreateCanvas();
        content.SetParent(ownCanvas ?? CustomCanvas);
        var images = content.GetAllBelow<Image>();
        foreach (var image in images)
        {
            CentrePivot(image.Object);
            // Images start transparent because the first curve sample comes a frame later.
            image.Color = Color.White.WithAlpha(0);
        }

        _updator = StartRoutine(Fade(content, images, curve, () =>
        {
            ownCanvas?.Object.Destroy();
            content.Destroy();
            finishedCallback?.Invoke();
        }));
    }

    protected override void OnDestroy() => _resource = null;

    private static void CentrePivot(SceneObject target)
    {
        var centre = new Vector2(0.5f);
        // Moving the pivot alone would shift the rectangle, so the position moves along: width
        // 200, pivot 0 and x 10 give 10 + 200 * 0.5 = 110, still spanning 10 to 210.
        var position = target.LocalPosition + (target.Rect.Size * (centre - target.Rect.Pivot));
        target.Rect.Pivot = centre;
        target.LocalPosition = position;
    }

    private static IEnumerator<Wait> Fade(SceneObject content, List<Image> images, Curve curve, Action finish)
    {
        // The clock starts after this frame, so time spent building the content does not eat into
        // the fade.
        yield return Wait.Frame;
        var start = Time.Now;
        while (Time.Now - start <= curve.Length)
        {
            if (!content.IsAlive())
            {
                yield break;
            }

            SetOpacity(images, curve.At((float)(Time.Now - start)));
            yield return Wait.Frame;
        }

        // Ends at zero whatever the curve's last value is, and shows that for a frame before
        // removal.
        SetOpacity(images, 0);
        yield return Wait.Frame;
        finish();
    }

    private static void SetOpacity(List<Image> images, float opacity)
    {
        foreach (var image in images)
        {
            image.Alpha = opacity;
        }
    }

    /// <summary>
    /// Looked up on first need and kept until destruction; throws when nothing is registered under
    /// the default path.
    /// </summary>
    private SplashResourceScriptableObject GetOrLoadScriptableResource() =>
        _resource ??= SplashResourceScriptableObject.Load(SplashResourceScriptableObject.DefaultPath)
            ?? throw new NullReferenceException("[VelmorSplashBehaviour] Splash Resource is NULL");

    private Canvas CreateCanvas()
    {
        var canvas = GetOrLoadScriptableResource().SplashCanvasPrefab.Create().Require<Canvas>();
        canvas.SortingOrder = TopSortingOrder;
        // Both axes get the same number: 1080 by 1920 becomes 1080 square on a landscape screen,
        // otherwise 1920 square.
        canvas.ReferenceSize = new Vector2(Screen.Size.X > Screen.Size.Y ? canvas.ReferenceSize.X : canvas.ReferenceSize.Y);
        canvas.Match = 1;
        return canvas;
    }
}
