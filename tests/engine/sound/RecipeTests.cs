/*
 * Tests the recipe reader and the synthesiser on small recipes, then holds the shipped clips to
 * common limits. Recipe text goes through RecipeReader.Read and Synthesiser.Render to interleaved
 * samples, while shipped clips come through SamplesOf, which brings them to a scale where 1 is
 * full. The helpers at the end measure length, peak, pitch and likeness on such arrays.
 */
using HarrowDeck.Engine.Sound.Synthesis;

namespace HarrowDeck.Tests.Engine.Sound;

/// <summary>The recipe format, and every sound that ships.</summary>
public class RecipeTests
{
    /// <summary>
    /// A clip whose name is missing here counts as an effect, so a new tune must be added or it
    /// fails the limit on length.
    /// </summary>
    private static readonly string[] Tunes = ["b_bgm_lobby", "b_bgm_ingame", "b_bgm_boss"];

    public static TheoryData<string> TuneNames => [.. Tunes];

    private static IEnumerable<AudioClip> Effects => AudioClip.All.Where(clip => !Tunes.Contains(clip.Name));

    [Theory]
    [InlineData("layer sine pitch=300 length=1", 300)]
    [InlineData("layer square pitch=A4 length=1", 440)]
    [InlineData("layer triangle pitch=F#3 length=1", 185)]
    [InlineData("track saw lowpass=900\r\n  Bb3 - - -\r\n", 233)]
    public void A_tone_has_the_pitch_that_was_written(string recipe, int hertz)
    {
        // The slice is exactly one second, so the number of rising zero crossings is the pitch in
        // hertz. The margin of 2 allows for a crossing lost at the edge and for pitches that are
        // not whole, such as Bb3 at 233.08.
        float[] second = Synthesiser.Render(RecipeReader.Read(recipe))[..(Mixer.SampleRate * Mixer.Channels)];

        Assert.InRange(RisingCrossings(second), hertz - 2, hertz + 2);
    }

    [Fact]
    public void A_track_holds_rests_and_repeats_to_fill_the_loop()
    {
        // Four steps of one beat make a bar, and two bars make 8 beats, which last 8 seconds at
        // tempo 60. The chord gives two notes at 0, the dash stretches both to length 2, the dot
        // leaves beat 2 empty and the o sounds on beat 3. The second bar repeats this from 4.
        Recipe recipe = RecipeReader.Read("tempo 60\nloop 2\ntrack sine steps=1\n  C4+E4 - . o |");

        Assert.Equal(8, recipe.LoopLength);
        Assert.Equal([(0, 2), (0, 2), (3, 1), (4, 2), (4, 2), (7, 1)], recipe.Notes.Select(note => (note.Start, note.Length)));
    }

    /// <summary>
    /// The expected text is only a fragment of the message: the bad word, its line or the broken
    /// rule. In the last two cases, three steps of one beat leave a bar of 4 beats unfilled, and
    /// two bars do not go evenly into a loop of 3.
    /// </summary>
    [Theory]
    [InlineData("# only a comment", "no notes")]
    [InlineData("level 0.3\nlayer kazoo", "line 2")]
    [InlineData("layer sine pich=300", "pich")]
    [InlineData("layer sine length=-1", "above 0")]
    [InlineData("track sine\n  C4 H4", "H4")]
    [InlineData("track sine steps=1\n  C4 D4 E4 |", "4 beats")]
    [InlineData("loop 3\ntrack sine steps=1\n  x . . . | x . . . |", "evenly")]
    public void A_mistake_is_named(string recipe, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => RecipeReader.Read(recipe)).Message);

    [Fact]
    public void Every_effect_is_short_audible_below_full_scale_and_free_of_clicks_at_its_ends()
    {
        // Assert.All passes on an empty collection, so an empty set of effects has to be ruled out
        // first.
        Assert.NotEmpty(Effects);
        Assert.All(Effects, clip =>
        {
            float[] samples = SamplesOf(clip);
            Assert.InRange(Seconds(samples), 0.02, 4.5);
            Assert.InRange(Peak(samples), 0.05, 0.7);
            // These are the first and the last frame. A sound that starts or stops away from zero
            // makes a jump there, which is heard as a click.
            Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.002);
            // A mean away from 0 would be a constant offset, which takes up range without being
            // heard.
            Assert.InRange(samples.Average(), -0.01, 0.01);
        });
    }

    [Fact]
    public void No_two_effects_share_a_waveform()
    {
        var openings = Effects.Select(clip => (clip.Name, Shape: Opening(SamplesOf(clip)))).ToList();

        // Skipping index + 1 compares each pair once and no clip with itself. The shapes have an
        // energy of 1, so the product is 1 for equal waveforms whatever their loudness, and -1 for
        // one that is upside down, which Math.Abs catches too.
        var alike = openings.SelectMany((first, index) => openings.Skip(index + 1)
            .Where(second => Math.Abs(Dot(first.Shape, second.Shape)) > 0.8)
            .Select(second => $"{first.Name} and {second.Name}"));

        Assert.Empty(alike);
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void A_tune_is_long_never_falls_silent_and_loops_without_a_seam(string name)
    {
        float[] samples = SamplesOf(AudioClip.Find(name)!);

        Assert.InRange(Seconds(samples), 30, 90);
        Assert.InRange(Peak(samples), 0.2, 0.6);
        // SampleRate counts samples of one channel, so a chunk of that many interleaved ones lasts
        // half a second.
        Assert.All(samples.Chunk(Mixer.SampleRate), halfSecond => Assert.True(Peak(halfSecond) > 0.02));

        // When the tune loops, samples[0] follows the last left sample. That step may be at most
        // one and a half times the largest step between neighbours in the last 200 frames, so a
        // seam cannot stand out from the wave around it.
        float[] leftBeforeSeam = [.. samples[^400..].Where((_, index) => index % Mixer.Channels == 0)];
        float usualStep = leftBeforeSeam.Zip(leftBeforeSeam[1..], (from, to) => Math.Abs(to - from)).Max();
        Assert.InRange(Math.Abs(samples[0] - leftBeforeSeam[^1]), 0, usualStep * 1.5f);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        float[] samples = Synthesiser.Render(RecipeReader.Read("level 0.5\nloop 1\ntrack sine steps=1 length=1\n  . . . A4 |"));

        // Four beats fill 2 seconds, so the note on the last beat starts at 1.5 s and its length
        // carries it over the end. Its remainder must be mixed in at the front, where the recipe
        // itself has only rests.
        Assert.Equal(2, Seconds(samples));
        Assert.Equal(0.5, Peak(samples[..1000]), 0.01);
    }

    [Fact]
    public void A_shared_workspace_renders_what_a_fresh_one_does_and_a_second_run_of_effects_leaves_next_to_no_garbage()
    {
        Recipe[] recipes = [.. Packed.List("sound/battle").Where(path => path.EndsWith(".sound", StringComparison.Ordinal))
            .Select(path => RecipeReader.Read(Packed.ReadText(path)))];
        var workspace = new Workspace();
        // This pass also warms the workspace up on the recipes that are measured next. ToArray
        // takes each result out before the next recipe is rendered into the same workspace.
        Assert.All(recipes, recipe => Assert.Equal(Synthesiser.Render(recipe), Synthesiser.Render(recipe, workspace).ToArray()));

        // Counts only this thread's allocations. The second pass may allocate at most a hundredth
        // of the bytes it renders, which a new sample buffer for each recipe would far exceed.
        var (before, rendered) = (GC.GetAllocatedBytesForCurrentThread(), 0L);
        Array.ForEach(recipes, recipe => rendered += Synthesiser.Render(recipe, workspace).Length * sizeof(float));

        // A few small tables of notes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, rendered / 100);
    }

    private static double Seconds(float[] samples) => samples.Length / (double)(Mixer.SampleRate * Mixer.Channels);

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Counts the steps from zero or below to above zero. In a centred tone both samples of a frame
    /// are equal, so interleaving adds no crossings.
    /// </summary>
    private static int RisingCrossings(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);

    /// <summary>The first quarter of a second, scaled to an energy of 1.</summary>
    private static float[] Opening(float[] samples)
    {
        // Cuts long sounds and fills short ones up with zeros, so that Dot gets arrays of equal
        // length. Resize makes a new array for this method and leaves the caller's at its old
        // length.
        Array.Resize(ref samples, Mixer.SampleRate / 2);
        float size = MathF.Sqrt(Dot(samples, samples));
        return [.. samples.Select(sample => sample / size)];
    }

    /// <summary>
    /// Runs over the length of the first array, so the second must be at least as long.
    /// </summary>
    private static float Dot(float[] first, float[] second)
    {
        float sum = 0;
        for (int i = 0; i < first.Length; i++)
        {
            sum += first[i] * second[i];
        }

        return sum;
    }

    private static float[] SamplesOf(AudioClip clip) => Array.ConvertAll(clip.Render(), sample => (float)sample / short.MaxValue);
}
