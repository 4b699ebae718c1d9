namespace HarrowDeck.Engine.Sound;

/// <summary>A channel of the mixer with a volume of its own.</summary>
public sealed class MixerGroup
{
    /// <summary>At this volume and below, nothing is heard.</summary>
    public const float Muted = -80;

    private volatile float volume;

    internal MixerGroup(string volumeName) => VolumeName = volumeName;

    /// <summary>The name under which the mixer exposes this group's volume.</summary>
    public string VolumeName { get; }

    /// <summary>Decibels; 0 plays clips as they are.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    internal float Gain => volume <= Muted ? 0 : MathF.Pow(10, volume / 20);
}
