namespace HarrowDeck.Engine.Storage;

/// <summary>
/// The files packed with the game, by paths such as "tables/heroes.json". A path is only ever looked up in the list of
/// those files, never joined to a folder, so none can lead outside the packed set.
/// </summary>
public static class Packed
{
    private static readonly SortedDictionary<string, string> Files = Index(Path.Combine(AppContext.BaseDirectory, "content"));

    private static IReadOnlyDictionary<string, string>? Overrides => Runtime.IsRunning ? Runtime.Current.Options.ContentOverrides : null;

    public static bool Exists(string path) => Files.ContainsKey(path) || Overrides?.ContainsKey(path) == true;

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? TryReadText(string path) =>
        Overrides?.GetValueOrDefault(path) ?? (Files.TryGetValue(path, out var file) ? File.ReadAllText(file) : null);

    public static string ReadText(string path) => TryReadText(path) ?? throw new FileNotFoundException($"\"{path}\" is not packed.");

    /// <summary>The paths of all files in and below a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Files.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal));

    private static SortedDictionary<string, string> Index(string root)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        {
            files[Path.GetRelativePath(root, file).Replace('\\', '/')] = file;
        }

        return files;
    }
}
