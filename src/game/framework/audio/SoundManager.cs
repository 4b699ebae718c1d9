namespace HarrowDeck.Framework.Audio;

/// <summary>Plays sounds by name: one looping track and any number of effects. Muting is the mixer's business.</summary>
public sealed class SoundManager : ManagerBase
{
    public AudioSource audioSource = null!;
    public required AudioSource bgmSource;
    public required MixerGroup sfxMixer;
    public required MixerGroup bgmMixer;
    public float bgmPlayTime;
    public bool stopLoopSoundEffect;

    public override IEnumerator<Wait> InitManager()
    {
        audioSource = Object.Require<AudioSource>();
        return base.InitManager();
    }

    public void PlaySound(string soundName, bool isBGM = false)
    {
        if (!Core.RSS.dicSoundInfo.TryGetValue(soundName, out var clip))
        {
            Log.Warning($"Sound not found: {soundName}");
        }
        else if (isBGM)
        {
            PlayBGM(clip);
        }
        else
        {
            PlaySFX(clip);
        }
    }

    /// <summary>Plays an effect after some seconds of game time.</summary>
    public void PlaySound(string soundName, float delay) => StartRoutine(PlayLater(soundName, delay));

    public void ForcePlaySound(AudioClip clip) => PlaySFX(clip);

    public void PlaySFX(AudioClip clip)
    {
        // Routed first, so that even the very first effect obeys the mute switch.
        audioSource.Group = sfxMixer;
        audioSource.PlayOnce(clip);
    }

    public void PlayBGM(AudioClip clip)
    {
        bgmSource.Stop();
        bgmSource.Clip = clip;
        bgmSource.Group = bgmMixer;
        bgmSource.Loop = true;
        bgmSource.Play();
    }

    private IEnumerator<Wait> PlayLater(string soundName, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(soundName, isBGM: false);
    }
}
