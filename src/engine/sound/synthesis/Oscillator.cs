namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>Produces a wave one sample at a time. Its noise is seeded, so a recipe always sounds the same.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private const float PulseWidth = 0.25f;

    private uint noise = seed | 1;
    private float phase;
    private float held;

    /// <param name="frequency">The pitch at this moment, in hertz.</param>
    /// <param name="bend">How far the wave is pushed ahead, in periods.</param>
    public float Next(float frequency, float bend)
    {
        float step = Math.Min(frequency / Mixer.SampleRate, 0.45f);
        float at = Wrap(phase + bend);
        phase += step;
        if (phase >= 1)
        {
            phase -= 1;
            held = NextNoise();
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1 - 4 * Math.Abs(Wrap(at + 0.25f) - 0.5f),
            Wave.Square => Saw(Wrap(at + 0.5f), step) - Saw(at, step),
            Wave.Pulse => Saw(Wrap(at + PulseWidth), step) - Saw(at, step),
            Wave.Saw => Saw(at, step),
            Wave.Grit => held,
            _ => NextNoise(),
        };
    }

    private static float Wrap(float periods) => periods - MathF.Floor(periods);

    // The jump is rounded off over two samples; a sharp one would fold back as a harsh whistle on high notes.
    private static float Saw(float at, float step)
    {
        float after = Math.Max(0, 1 - at / step);
        float before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
