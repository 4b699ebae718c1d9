using HarrowDeck.Engine.Sound.Synthesis;

namespace HarrowDeck.Engine.Sound;

/// <summary>A sound, named after its recipe in the packed "sound" folder. It is rendered in the background, given a device.</summary>
public sealed class AudioClip
{
    private const string Extension = ".sound";
    private const int SamplesOfATune = 10 * Mixer.SampleRate * Mixer.Channels;

    // The tunes come first: rendering one takes much memory, which is best spent before the game's scenes need theirs.
    private static readonly Dictionary<string, AudioClip> ByName = Packed.List("sound")
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .OrderByDescending(path => path.StartsWith("sound/music/", StringComparison.Ordinal))
        .Select(path => new AudioClip(Path.GetFileNameWithoutExtension(path), () => Packed.ReadText(path)))
        .ToDictionary(clip => clip.Name);

    // One clip at a time: two tunes at once would be the process's peak of memory.
    private static readonly Lock Rendering = new();

    private readonly Func<string> readRecipe;
    private volatile short[]? samples;
    private bool isWarming;

    internal AudioClip(string name, Func<string> readRecipe)
    {
        Name = name;
        this.readRecipe = readRecipe;
    }

    public static IReadOnlyCollection<AudioClip> All => ByName.Values;

    public string Name { get; }

    /// <summary>How many one-shot copies may sound at once.</summary>
    internal int Limit { get; private set; } = 1;

    /// <summary>Interleaved stereo, or null while the clip has yet to be rendered.</summary>
    internal short[]? RenderedSamples => samples;

    public static AudioClip? Find(string name) => ByName.GetValueOrDefault(name);

    public override string ToString() => Name;

    internal static void WarmAll() => _ = Task.Run(static () =>
    {
        var workspace = new Workspace();
        foreach (AudioClip clip in All)
        {
            clip.RenderIn(workspace);
        }

        workspace.Release();
        ReleaseWorkingBuffers();
    });

    /// <summary>Has the clip rendered in the background, ahead of those that nobody is waiting for.</summary>
    internal void Warm()
    {
        if (samples is null && !isWarming)
        {
            isWarming = true;
            _ = Task.Run(Render);
        }
    }

    /// <summary>Renders the clip on this thread, unless that has been done. A faulty recipe is logged and gives silence.</summary>
    internal short[] Render() => RenderIn(new Workspace());

    private short[] RenderIn(Workspace workspace)
    {
        lock (Rendering)
        {
            if (samples is null)
            {
                samples = Synthesise(workspace);
                if (samples.Length > SamplesOfATune)
                {
                    workspace.Release();
                    ReleaseWorkingBuffers();
                }
            }

            return samples;
        }
    }

    // Rendering leaves tens of megabytes behind, which would otherwise stay with the process for good.
    private static void ReleaseWorkingBuffers() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private short[] Synthesise(Workspace workspace)
    {
        try
        {
            Recipe recipe = RecipeReader.Read(readRecipe());
            Limit = recipe.Limit;
            ReadOnlySpan<float> rendered = Synthesiser.Render(recipe, workspace);
            var shorts = new short[rendered.Length];
            for (int i = 0; i < shorts.Length; i++)
            {
                shorts[i] = (short)(Math.Clamp(rendered[i], -1, 1) * short.MaxValue);
            }

            return shorts;
        }
        catch (Exception error) when (error is FormatException or IOException)
        {
            Log.Error($"Sound \"{Name}\" cannot be played: {error.Message}");
            return [];
        }
    }
}
