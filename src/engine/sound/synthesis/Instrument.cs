namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>The shape of an oscillator. Grit is noise held for one period at a time, so it has a pitch.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
    Grit,
}

/// <summary>A frequency that glides, evenly to the ear, from one value to another.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>A periodic change of something: how often, and how much.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>One timbre: oscillator, envelope and filters. Times are seconds; content/sound/README.md explains each setting.</summary>
internal sealed record Instrument
{
    public Wave Wave { get; init; }
    public Sweep Pitch { get; init; } = new(440, 440);
    public float? Glide { get; init; }
    public float? Length { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float? Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.02f;
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Detune { get; init; }
    public float Drive { get; init; }
    public Sweep? LowPass { get; init; }
    public Sweep? HighPass { get; init; }
    public float Resonance { get; init; } = 0.7f;
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>A second oscillator that bends the first; its rate is a multiple of the pitch.</summary>
    public Wobble Ring { get; init; }

    /// <summary>How much of the sound goes on to the room.</summary>
    public float Room { get; init; }
}

/// <summary>One sounding of an instrument.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, float Length, float Frequency, float Strength);
