namespace Velmor.Splash;

/// <summary>What the splash shows when its caller gives it nothing of its own.</summary>
public sealed class SplashResourceScriptableObject(Template _splashInstancePrefab, Template _splashCanvasPrefab, Curve _curve)
{
    public const string DefaultPath = "Splash/Default Splash Resource";

    /// <summary>The content, whose images fade together.</summary>
    public Template InstancePrefab => _splashInstancePrefab;

    public Template SplashCanvasPrefab => _splashCanvasPrefab;

    /// <summary>The images' opacity over seconds.</summary>
    public Curve GetCurve => _curve;

    private static Dictionary<string, SplashResourceScriptableObject> ByPath =>
        Runtime.Shared<Dictionary<string, SplashResourceScriptableObject>>();

    public static SplashResourceScriptableObject? Load(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Templates are code, not files, so the game hands its splash over when it starts.</summary>
    public void Register(string path) => ByPath[path] = this;
}
