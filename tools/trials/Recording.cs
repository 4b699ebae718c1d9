namespace HarrowDeck.Dev;

/// <summary>A stretch of interleaved stereo sound, and what can be measured in it.</summary>
internal sealed class Recording(float[] samples)
{
    // About as long as the ear takes to judge loudness.
    private const int Moment = Mixer.SampleRate * Mixer.Channels / 20;

    public float Peak => samples.Max(Math.Abs);

    public int ClippedSamples => samples.Count(static sample => Math.Abs(sample) >= 0.999f);

    public double Decibels => DecibelsOf(samples);

    /// <summary>The level that the loudest tenth of its moments reach.</summary>
    public double LoudDecibels => samples.Chunk(Moment).Select(DecibelsOf).OrderDescending().ElementAt(samples.Length / Moment / 10);

    /// <summary>
    /// Lays a looping tune over it. <c>Error</c> is the furthest that any sample strays from the tune, which a gap or another sound
    /// would show in. <c>SeamStep</c> is the jump where the tune starts again, over the largest in the moment around it.
    /// </summary>
    public (float Error, float SeamStep) CompareWith(AudioClip tune)
    {
        var loop = Array.ConvertAll(tune.Render(), static sample => (float)sample / short.MaxValue);
        var start = Enumerable.Range(0, loop.Length).Where(static at => at % Mixer.Channels == 0).MinBy(at => Stray(at, count: 32));
        var seam = loop.Length - start;
        seam += seam < Moment ? loop.Length : 0;
        var around = Enumerable.Range(seam - (Moment / 2), Moment).Where(at => at / Mixer.Channels != seam / Mixer.Channels).Max(StepAt);
        return (Stray(start, samples.Length), Math.Max(StepAt(seam), StepAt(seam + 1)) / around);

        float Stray(int from, int count)
        {
            var furthest = 0f;
            for (var i = 0; i < count; i++)
            {
                furthest = Math.Max(furthest, Math.Abs(samples[i] - loop[(from + i) % loop.Length]));
            }

            return furthest;
        }
    }

    private static double DecibelsOf(float[] sound) => 10 * Math.Log10(sound.Average(static sample => sample * sample) + 1e-12);

    private float StepAt(int at) => Math.Abs(samples[at] - samples[at - Mixer.Channels]);
}
