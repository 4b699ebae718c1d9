namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>
/// The buffers of one rendering, kept for the next. They are large enough to bypass the young generations of the heap, so were each
/// rendering to make its own, a run of short sounds would pile up a hundred megabytes before the next full collection.
/// </summary>
internal sealed class Workspace
{
    private readonly List<float[]> tones = [];
    private float[] mix = [];
    private float[] sent = [];
    private float[] echoes = [];
    private float[] line = [];
    private int tonesTaken;

    /// <summary>Hands out every buffer afresh. What was taken before is overwritten from now on.</summary>
    public void Begin() => tonesTaken = 0;

    public Span<float> Mix(int length) => Take(ref mix, length).Span;

    public Span<float> Sent(int length) => Take(ref sent, length).Span;

    public Span<float> Echoes(int length) => Take(ref echoes, length).Span;

    /// <summary>A short delay line, silent to begin with. Each call hands out the same one again.</summary>
    public Span<float> Line(int length) => Take(ref line, length).Span;

    /// <summary>A buffer of its own for each tone, until the next <see cref="Begin"/>.</summary>
    public Memory<float> Tone(int length)
    {
        if (tonesTaken == tones.Count)
        {
            tones.Add([]);
        }

        var buffer = tones[tonesTaken];
        var tone = Take(ref buffer, length);
        tones[tonesTaken++] = buffer;
        return tone;
    }

    /// <summary>Lets go of every buffer, as after a tune, whose are far larger than any effect needs.</summary>
    public void Release()
    {
        (mix, sent, echoes, line) = ([], [], [], []);
        tones.Clear();
        tonesTaken = 0;
    }

    private static Memory<float> Take(ref float[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new float[Math.Max(length, buffer.Length * 3 / 2)];
        }

        var taken = buffer.AsMemory(0, length);
        taken.Span.Clear();
        return taken;
    }
}
