namespace Velmor.Splash;

/// <summary>What the splash shows when its caller gives it nothing of its own.</summary>
/// <param name="InstancePrefab">The content, whose images fade together.</param>
/// <param name="SplashCanvasPrefab">The canvas beneath it.</param>
/// <param name="GetCurve">The images' opacity over seconds.</param>
public sealed record SplashResourceScriptableObject(Template InstancePrefab, Template SplashCanvasPrefab, Curve GetCurve)
{
    public const string DefaultPath = "Splash/Default Splash Resource";

    private static Dictionary<string, SplashResourceScriptableObject> ByPath =>
        Runtime.Shared<Dictionary<string, SplashResourceScriptableObject>>();

    public static SplashResourceScriptableObject? Load(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Templates are code, not files, so the game hands its splash over when it starts.</summary>
    public void Register(string path) => ByPath[path] = this;
}
