namespace HarrowDeck.Framework.Loading;

/// <summary>The gate that shuts over the lobby and opens on the battle.</summary>
public sealed class LoadingSceneManager : Component
{
    public const string OpenTrigger = "loadingOver";

    public required Animator loadingSceneAnimator;

    public static LoadingSceneManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
