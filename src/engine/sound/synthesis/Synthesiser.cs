/*
 * Turns notes into finished samples in buffers borrowed from a workspace. Render measures the
 * sound, has RenderTone make each distinct tone once, and lets Place add it to the stereo mix and
 * to a mono signal for the room. Echoes come next, then the scaling to the recipe's level, and
 * last the trimming of a sound that does not loop.
 */
namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>Renders a recipe to interleaved stereo samples at the mixer's rate.</summary>
internal static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const int Channels = Mixer.Channels;
    private const int FramesPerTuning = 16;
    private const float Inaudible = 0.0005f;

    public static float[] Render(Recipe recipe) => Render(recipe, new Workspace()).ToArray();

    /// <summary>Renders into the workspace's buffers. What it returns lasts until the workspace renders again.</summary>
    public static ReadOnlySpan<float> Render(Recipe recipe, Workspace workspace)
    {
        workspace.Begin();

        // A tune plays the same few notes over and over, so each is rendered once.
        var tones = new Dictionary<Note, Memory<float>>();
        bool hasRoom = recipe.Notes.Any(note => note.Instrument.Room > 0);
        double end = recipe.Notes.Max(note => note.Start + HeldFor(note) + note.Instrument.Release);
        // A note's start and length are rounded separately and can together come out one frame
        // longer than their rounded sum, hence the extra frame.
        int frames = Frames(Math.Max(end, recipe.LoopLength ?? 0) + (hasRoom ? Room.Tail : 0)) + 1;

        // Whatever rings on past the end of a loop is heard at its start instead, so the loop has no seam.
        Span<float> stereo = workspace.Mix((recipe.LoopLength is { } loop ? Frames(loop) : frames) * Channels);
        // Unlike the mix, this is not wrapped at the loop's end; the room wraps its echoes itself.
        Span<float> sent = workspace.Sent(frames);

        foreach (Note note in recipe.Notes)
        {
            // Start and strength do not shape a tone, as Place applies them, so notes that differ
            // only in these share one.
            Note plain = note with { Start = 0, Strength = 1 };
            if (!tones.TryGetValue(plain, out Memory<float> tone))
            {
                tones[plain] = tone = workspace.Tone(Frames(HeldFor(plain) + plain.Instrument.Release));
                RenderTone(plain, tone.Span);
            }

            Place(note, tone.Span, stereo, sent);
        }

        if (hasRoom)
        {
            Room.AddEchoes(sent, stereo, workspace);
        }

        // Echoes add to the peak, so they have to be in before this; trimming follows because its
        // threshold applies to the final level.
        Normalise(stereo, recipe.Level);
        return recipe.LoopLength is null ? TrimSilence(stereo) : stereo;
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    private static float HeldFor(Note note) => note.Instrument.Length ?? note.Length;

    private static void RenderTone(Note note, Span<float> tone)
    {
        Instrument sound = note.Instrument;
        float held = HeldFor(note);
        // The seed depends on the note alone, so its noise is the same at each rendering.
        var main = new Oscillator(sound.Wave, 0x9E3779B9 * (uint)(tone.Length + note.Frequency));
        var twin = new Oscillator(sound.Wave, 0x85EBCA6B);
        var ring = new Oscillator(Wave.Sine, 0);
        var lowPass = new Filter(sound.Resonance);
        var highPass = new Filter(sound.Resonance);
        float twinRatio = MathF.Pow(2, sound.Detune / 1200);
        float frequency = 0;

        for (int i = 0; i < tone.Length; i++)
        {
            float time = i / (float)Rate;
            // Powers and tangents are costly, so pitch and cut-offs move only every 16 frames.
            // Frame 0 is included, which tunes the filters before their first sample.
            if (i % FramesPerTuning == 0)
            {
                float progress = Math.Min(time / (sound.Glide ?? held), 1);
                // The sweep is scaled to the note: a pitch of 440>220 played at 880 ends at 440.
                // Vibrato depth counts semitones.
                frequency = note.Frequency * sound.Pitch.At(progress) / sound.Pitch.From * MathF.Pow(2, sound.Vibrato.At(time) / 12);
                lowPass.Tune(sound.LowPass?.At(progress) ?? 0);
                highPass.Tune(sound.HighPass?.At(progress) ?? 0);
            }

            // With a sustain of 0.25, one decay time brings this to 0.25 + 0.75 * 0.37, about
            // 0.53.
            float body = sound.Decay is { } decay ? sound.Sustain + (1 - sound.Sustain) * MathF.Exp(-time / decay) : 1;
            // Ring depth is in radians and the bend in periods, hence the division. It shrinks
            // with the body, so the bending fades as the note decays.
            float bend = sound.Ring.Depth == 0 ? 0 : ring.Next(frequency * sound.Ring.Rate, 0) * sound.Ring.Depth * body / MathF.Tau;
            float value = main.Next(frequency, bend);
            value = sound.Detune == 0 ? value : (value + twin.Next(frequency * twinRatio, bend)) * 0.6f;
            value = sound.Drive == 0 ? value : MathF.Tanh(value * (1 + sound.Drive));
            value = sound.LowPass is null ? value : lowPass.Split(value).Low;
            value = sound.HighPass is null ? value : highPass.Split(value).High;

            float rise = Math.Min(time / sound.Attack, 1);
            // Falls from 1 to exactly 0 at the last sample, over the release that was added to the
            // held time.
            float fall = Math.Min((tone.Length - 1 - i) / (sound.Release * Rate), 1);
            tone[i] = value * sound.Gain * body * rise * fall * fall * (1 + sound.Tremolo.At(time));
        }
    }

    private static void Place(Note note, ReadOnlySpan<float> tone, Span<float> stereo, Span<float> sent)
    {
        // The squares of both sides add up to 2 at any pan, which keeps the power even: the centre
        // gives 1 and 1, hard right 0 and 1.41.
        float left = note.Strength * MathF.Sqrt(1 - note.Instrument.Pan);
        float right = note.Strength * MathF.Sqrt(1 + note.Instrument.Pan);
        float toRoom = note.Strength * note.Instrument.Room;
        int first = Frames(note.Start);
        for (int i = 0; i < tone.Length && first + i < sent.Length; i++)
        {
            // In a loop of 100 frames, frame 105 lands on frame 5.
            int at = (first + i) * Channels % stereo.Length;
            stereo[at] += tone[i] * left;
            stereo[at + 1] += tone[i] * right;
            sent[first + i] += tone[i] * toRoom;
        }
    }

    private static void Normalise(Span<float> samples, float level)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        // Silence stays silent instead of being divided by zero.
        float scale = peak > 0 ? level / peak : 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }

    private static Span<float> TrimSilence(Span<float> samples)
    {
        int last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) <= Inaudible)
        {
            last--;
        }

        // Keeps the last audible frame and one after it, if there is one: sample 9 is in frame 4,
        // so 12 samples remain.
        return samples[..Math.Min(samples.Length, (last / Channels + 2) * Channels)];
    }
}
