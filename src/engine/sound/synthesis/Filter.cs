/*
 * Splits a signal into low and high parts one sample at a time; Tune sets the cut-off for the
 * Split calls after it, which carry two memories onward.
 */
namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>A resonant two-pole filter that stays stable while its cut-off moves.</summary>
internal struct Filter(float resonance)
{
    private readonly float damping = 1 / resonance;
    private float slope;
    private float bandMemory;
    private float lowMemory;

    /// <summary>
    /// The cap keeps the tangent short of its pole at half the sample rate.
    /// </summary>
    public void Tune(float cutOff) => slope = MathF.Tan(MathF.PI * Math.Min(cutOff / Mixer.SampleRate, 0.45f));

    public (float Low, float High) Split(float input)
    {
        float high = (input - (damping + slope) * bandMemory - lowMemory) / (1 + slope * (slope + damping));
        float band = slope * high + bandMemory;
        float low = slope * band + lowMemory;
        bandMemory = slope * high + band;
        lowMemory = slope * band + low;
        return (low, high);
    }
}
