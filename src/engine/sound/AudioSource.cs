namespace HarrowDeck.Engine.Sound;

/// <summary>Plays into a mixer group, deaf to the time scale: one clip that it can stop, and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Where clips go from the next one on; the effects group unless set.</summary>
    public MixerGroup Group
    {
        get => field ?? Mixer.Current.Effects;
        set;
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source held before.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
        {
            Mixer.Current.Play(this, Clip);
        }
    }

    public void Stop() => Mixer.Current.Stop(this);

    /// <summary>Plays a clip to its end, on top of everything else.</summary>
    public void PlayOnce(AudioClip clip) => Mixer.Current.PlayOnce(clip, Group);

    protected override void OnDisable() => Stop();
}
