namespace Velmor.Build;

/// <summary>The environment that a build is made for.</summary>
public enum BuildMode
{
    DEV,
    QA,
    PROD,
}
