using System.Runtime.InteropServices;

namespace HarrowDeck.Engine.Sound;

/// <summary>Adds up what is playing. The game starts clips on its thread; the device calls <see cref="Fill"/> on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private readonly Dictionary<string, int> playCounts = [];
    private volatile bool connected;
    private float limiterGain = 1;

    /// <summary>Raised for every clip that is started, whether or not anyone can hear it.</summary>
    public event Action<AudioClip, MixerGroup>? Played;

    public static Mixer Current => Runtime.Shared<Mixer>();

    public MixerGroup Music { get; } = new("BGMVolume");

    public MixerGroup Effects { get; } = new("SFXVolume");

    /// <summary>The looping clip that was started last, until it is stopped.</summary>
    public AudioClip? Track { get; private set; }

    public float GetVolume(string volumeName) => GroupOf(volumeName).Volume;

    public void SetVolume(string volumeName, float decibels) => GroupOf(volumeName).Volume = decibels;

    public int TimesPlayed(string clipName) => playCounts.GetValueOrDefault(clipName);

    /// <summary>Says that a device will be calling <see cref="Fill"/>. Until then no clip is rendered and no one-shot is kept.</summary>
    public void Connect()
    {
        connected = true;
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.Clip.Warm();
            }
        }

        AudioClip.WarmAll();
    }

    /// <summary>Overwrites the buffer with the next interleaved stereo samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    internal void PlayOnce(AudioClip clip, MixerGroup group)
    {
        if (connected)
        {
            clip.Warm();
            lock (gate)
            {
                if (voices.Count < MostVoices && MakeRoomFor(clip))
                {
                    voices.Add(new Voice(clip, group, loop: false, owner: null));
                }
            }
        }

        Report(clip, group);
    }

    internal void Play(AudioSource source, AudioClip clip)
    {
        if (connected)
        {
            clip.Warm();
        }

        if (source.Loop)
        {
            Track = clip;
        }

        if (connected || source.Loop)
        {
            lock (gate)
            {
                voices.Add(new Voice(clip, source.Group, source.Loop, source));
            }
        }

        Report(clip, source.Group);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            if (IndexOf(source) is >= 0 and int index)
            {
                Track = Track == voices[index].Clip ? null : Track;
                FadeOut(index);
            }
        }
    }

    private int IndexOf(AudioSource source)
    {
        for (int i = 0; i < voices.Count; i++)
        {
            if (voices[i].Owner == source && !voices[i].IsFading)
            {
                return i;
            }
        }

        return -1;
    }

    // At the clip's limit the oldest copy gives way, unless even that one has yet to be heard.
    private bool MakeRoomFor(AudioClip clip)
    {
        int copies = 0;
        int oldest = -1;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Clip == clip && voices[i].Owner is null && !voices[i].IsFading)
            {
                copies++;
                oldest = i;
            }
        }

        if (copies < clip.Limit)
        {
            return true;
        }

        if (!voices[oldest].HasBegun)
        {
            return false;
        }

        FadeOut(oldest);
        return true;
    }

    private void FadeOut(int index)
    {
        if (voices[index].HasBegun)
        {
            CollectionsMarshal.AsSpan(voices)[index].IsFading = true;
        }
        else
        {
            voices.RemoveAt(index);
        }
    }

    // Turns everything down at once when a peak would pass the ceiling, and back up slowly.
    private void Limit(Span<float> output)
    {
        for (int i = 0; i + 1 < output.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private void Report(AudioClip clip, MixerGroup group)
    {
        playCounts[clip.Name] = TimesPlayed(clip.Name) + 1;
        Played?.Invoke(clip, group);
    }

    private MixerGroup GroupOf(string volumeName) =>
        volumeName == Music.VolumeName ? Music
        : volumeName == Effects.VolumeName ? Effects
        : throw new ArgumentException($"The mixer has no volume named \"{volumeName}\".", nameof(volumeName));
}
