/*
 * Parses a recipe line by line into timed notes. Read cuts each line into words, and ReadLine
 * decides by its indentation: an indented line adds steps to the latest track, any other sets a
 * value, adds a layer's notes at once or opens a track. Finish then repeats the tracks to fill the
 * loop and adds their notes to the recipe. Mistakes travel as FormatException, and Read puts the
 * line number in front of those found in a line.
 */
namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>Turns the text of a recipe file into notes. The format is described in content/sound/README.md.</summary>
internal sealed class RecipeReader
{
    private const int BeatsInBar = 4;
    private const float DefaultLength = 0.2f;
    private const float SoftHit = 0.45f;

    private readonly Recipe recipe = new();
    private readonly List<Track> tracks = [];
    /// <summary>
    /// Seconds in a beat, 0.5 being 120 beats a minute. ReadNotes uses it at once and Finish at the
    /// end, so the tempo has to stand above the first notes.
    /// </summary>
    private double beat = 0.5;
    /// <summary>
    /// Stays 0 for a sound that does not loop.
    /// </summary>
    private int loopBars;

    /// <exception cref="FormatException">The text has a mistake; the message gives the line.</exception>
    public static Recipe Read(string text)
    {
        var reader = new RecipeReader();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also takes off the carriage return that a Windows line end leaves behind.
            string[] words = lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
            {
                continue;
            }

            try
            {
                // The words have lost their indentation by now, so it is taken from the raw line.
                reader.ReadLine(words, indented: lines[i].StartsWith(' '));
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"line {i + 1}: {mistake.Message}", mistake);
            }
        }

        // Tracks can be measured against the loop only after the last line, so mistakes found here
        // carry no line number.
        return reader.Finish();
    }

    private void ReadLine(string[] words, bool indented)
    {
        if (indented)
        {
            // Layers do not enter the list of tracks, so notes below a layer belong to the track
            // before it.
            ReadNotes(tracks.LastOrDefault() ?? throw new FormatException("notes need a track above them"), words);
            return;
        }

        switch (words)
        {
            case ["level", var level]:
                recipe.Level = Math.Min(Positive(level), 1);
                break;
            case ["limit", var limit]:
                // Rounding up keeps the limit at 1 or more: 0.5 gives 1.
                recipe.Limit = (int)Math.Ceiling(Positive(limit));
                break;
            case ["tempo", var tempo]:
                beat = 60.0 / Positive(tempo);
                break;
            case ["loop", var bars]:
                loopBars = (int)Positive(bars);
                break;
            case ["layer", .. var settings]:
                ReadLayer(ReadSettings(settings));
                break;
            case ["track", .. var settings]:
                tracks.Add(ReadSettings(settings));
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    /// <summary>
    /// Adds notes straight to the recipe, outside the repeating that Finish does for tracks. With
    /// at=0.1 repeat=3/0.2 they start at 0.1, 0.3 and 0.5 seconds.
    /// </summary>
    private void ReadLayer(Track layer)
    {
        Instrument sound = layer.Instrument;
        for (int i = 0; i < layer.Repeats; i++)
        {
            recipe.Notes.Add(new Note(sound, layer.Start + i * layer.Interval, sound.Length ?? DefaultLength, sound.Pitch.From, 1));
        }
    }

    private void ReadNotes(Track track, string[] words)
    {
        double step = beat / track.StepsInBeat;
        foreach (string word in words)
        {
            if (word == "|")
            {
                // Steps are counted from the start of the track, not of the line, so a bar may run
                // over several lines. At two steps in a beat, a bar line is accepted after 0, 8,
                // 16 steps and so on.
                if (track.Steps % (track.StepsInBeat * BeatsInBar) != 0)
                {
                    throw new FormatException($"the bar that ends at step {track.Steps} is not {BeatsInBar} beats long");
                }

                continue;
            }

            if (word == "-")
            {
                track.Hold((float)step);
            }
            else
            {
                // The notes are made lazily while Strike adds them, before it counts the step, so
                // NoteOf still sees this step's own index. A rest strikes an empty chord, which
                // leaves a following hold nothing to lengthen.
                track.Strike(word == "." ? [] : word.Split('+').Select(name => NoteOf(track, name, step)));
            }
        }
    }

    private static Note NoteOf(Track track, string name, double step)
    {
        float frequency = name is "x" or "o" ? track.Instrument.Pitch.From : Frequency(name);
        // At 0.5 seconds a beat and two steps in a beat, a step is 0.25 seconds, so a note struck
        // after three steps starts at 0.75.
        return new Note(track.Instrument, track.Start + track.Steps * step, (float)step, frequency, name == "o" ? SoftHit : 1);
    }

    private Recipe Finish()
    {
        recipe.LoopLength = loopBars > 0 ? loopBars * BeatsInBar * beat : null;
        foreach (Track track in tracks)
        {
            // Four bars at two steps in a beat make 32 steps: a track of 8 is played four times,
            // one of 12 is refused. Without a loop this is 0, which any track that has steps
            // divides, and the track is played once.
            int loopSteps = loopBars * BeatsInBar * track.StepsInBeat;
            if (track.Steps == 0 || loopSteps % track.Steps != 0)
            {
                throw new FormatException($"a track of {track.Steps} steps does not fill the loop of {loopSteps} evenly");
            }

            for (int round = 0; round < Math.Max(1, loopSteps / track.Steps); round++)
            {
                double shift = round * track.Steps * beat / track.StepsInBeat;
                recipe.Notes.AddRange(track.Notes.Select(note => note with { Start = note.Start + shift }));
            }
        }

        // The synthesiser takes the maximum over the notes, which throws on an empty list.
        return recipe.Notes.Count > 0 ? recipe : throw new FormatException("the recipe has no notes");
    }

    private static Track ReadSettings(string[] settings)
    {
        var track = new Track();
        foreach (string setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["at", var time]:
                    track.Start = NotNegative(time);
                    break;
                case ["steps", var steps]:
                    // Rounding up gives at least one step, so the divisions by it never meet zero.
                    track.StepsInBeat = (int)Math.Ceiling(Positive(steps));
                    break;
                case ["repeat", var repeat]:
                    (float count, track.Interval) = ReadPair(repeat);
                    track.Repeats = (int)count;
                    break;
                case [var name, var value]:
                    track.Instrument = Apply(track.Instrument, name, value);
                    break;
                default:
                    // The parser also accepts numbers, so without the check for a letter "3" would
                    // pass as Pulse.
                    track.Instrument = Enum.TryParse(setting, ignoreCase: true, out Wave wave) && char.IsLetter(setting[0])
                        ? track.Instrument with { Wave = wave }
                        : throw new FormatException($"there is no wave \"{setting}\"");
                    break;
            }
        }

        return track;
    }

    /// <summary>
    /// Returns a changed copy, so the last of several equal settings wins. Glide, attack, decay and
    /// release must be above 0 because the synthesiser divides by them.
    /// </summary>
    private static Instrument Apply(Instrument sound, string name, string value) => name switch
    {
        "pitch" => sound with { Pitch = ReadSweep(value) },
        "glide" => sound with { Glide = Positive(value) },
        "length" => sound with { Length = Positive(value) },
        "attack" => sound with { Attack = Positive(value) },
        "decay" => sound with { Decay = Positive(value) },
        "sustain" => sound with { Sustain = NotNegative(value) },
        "release" => sound with { Release = Positive(value) },
        "gain" => sound with { Gain = Positive(value) },
        "pan" => sound with { Pan = Math.Clamp(Number(value), -1, 1) },
        "detune" => sound with { Detune = Number(value) },
        "drive" => sound with { Drive = NotNegative(value) },
        "lowpass" => sound with { LowPass = ReadSweep(value) },
        "highpass" => sound with { HighPass = ReadSweep(value) },
        "resonance" => sound with { Resonance = Positive(value) },
        "vibrato" => sound with { Vibrato = ReadPair(value) },
        "tremolo" => sound with { Tremolo = ReadPair(value) },
        "ring" => sound with { Ring = ReadPair(value) },
        "room" => sound with { Room = NotNegative(value) },
        _ => throw new FormatException($"there is no setting \"{name}\""),
    };

    private static Sweep ReadSweep(string text)
    {
        string[] ends = text.Split('>', 2);
        // A single value is both the first and the last end, which makes a steady sweep; A4>A3
        // falls from 440 to 220.
        return new Sweep(Frequency(ends[0]), Frequency(ends[^1]));
    }

    private static Wobble ReadPair(string text) => text.Split('/') is [var first, var second]
        ? new Wobble(Positive(first), Positive(second))
        : throw new FormatException($"\"{text}\" should be two numbers with a slash between them");

    /// <summary>Reads hertz, or a note such as A4, F#3 or Bb5.</summary>
    private static float Frequency(string text)
    {
        // The place of a letter in the string is its distance from C in semitones, the spaces
        // standing for the black keys. Text of one character is read as a number.
        int semitone = text.Length < 2 ? -1 : "C D EF G A B".IndexOf(text[0]);
        if (semitone < 0)
        {
            return Positive(text);
        }

        int accidental = text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        float octave = Number(text[(accidental == 0 ? 1 : 2)..]);
        // Counted from A4, which is 9 semitones above C4. F#3 has 5 + 1 - 9 = -3 semitones and -1
        // octave, so 440 is multiplied by 2 to the power of -1.25, about 185 hertz.
        return 440 * MathF.Pow(2, octave - 4 + (semitone + accidental - 9) / 12f);
    }

    private static float Positive(string text) =>
        Number(text) is > 0 and var value ? value : throw new FormatException($"{text} should be above 0");

    private static float NotNegative(string text) =>
        Number(text) is >= 0 and var value ? value : throw new FormatException($"{text} should not be negative");

    /// <summary>
    /// The invariant culture reads a point as the decimal sign whatever the computer's language.
    /// "NaN" parses as a float, so finiteness is checked as well.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}
