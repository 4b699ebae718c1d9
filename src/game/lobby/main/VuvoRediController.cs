namespace HarrowDeck.Lobby.Main;

/// <summary>The parts of the wave track, which the battle result animates.</summary>
public sealed class VuvoRediController : Component
{
    /// <summary>One for each wave; the last is the boss wave.</summary>
    public required StageIndicator[] stageIndicators;
    public required Label waveText;
    public required Label stageText;

    /// <summary>Announces a new record.</summary>
    public required SceneObject band;
}
