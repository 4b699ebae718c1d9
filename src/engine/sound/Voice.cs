namespace HarrowDeck.Engine.Sound;

/// <summary>One clip on its way to the speakers.</summary>
internal struct Voice(AudioClip clip, MixerGroup group, bool loop, AudioSource? owner)
{
    // Volume changes and stops take 10 ms, because a jump is heard as a click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;
    private float gain = group.Gain;

    public readonly AudioClip Clip => clip;

    /// <summary>The source that can stop it; a one-shot has none.</summary>
    public readonly AudioSource? Owner => owner;

    public readonly bool HasBegun => position > 0;

    public bool IsFading { get; set; }

    /// <summary>Adds the next samples to the output, and says whether there are more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.RenderedSamples is not { } samples)
        {
            return !IsFading;
        }

        float target = IsFading ? 0 : group.Gain;
        for (int i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (position == samples.Length)
            {
                if (!loop || samples.Length == 0)
                {
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
        }

        return !IsFading || gain > 0;
    }
}
