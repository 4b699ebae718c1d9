namespace HarrowDeck.Engine.Scenes;

/// <summary>A load or an unload on its way; a routine can wait for it.</summary>
public sealed class SceneChange : Wait
{
    /// <summary>The progress at which a held load stands still.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action apply;

    internal SceneChange(Action apply) => this.apply = apply;

    /// <summary>Keeps the scene from activating until it is cleared again.</summary>
    public bool IsHeld { get; set; }

    public float Progress { get; private set; }

    public override bool IsDone => Progress >= 1;

    internal void Step()
    {
        Progress = ReadyProgress;
        if (!IsHeld)
        {
            Guard.Run(apply);
            Progress = 1;
        }
    }
}
