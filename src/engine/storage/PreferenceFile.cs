/*
 * Holds preferences in memory, read from the file once at construction. Get and Set touch only the
 * dictionary; changes reach the disk when Flush is called. Failures to read or write the file are
 * logged, not thrown.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace HarrowDeck.Engine.Storage;

/// <summary>The preferences as one JSON object of texts. A damaged file gives the defaults.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly Dictionary<string, string> values = Read(path);
    private bool hasChanges;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // Compared before the dictionary changes, so setting an equal value causes no write.
        hasChanges |= Get(key) != value;
        if (value == null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }

    public void Flush()
    {
        if (hasChanges)
        {
            // Cleared first, so a failed write is tried again only after another change.
            hasChanges = false;
            Write();
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            // A root that is not an object throws InvalidOperationException, a repeated name
            // ArgumentException; both end in the defaults.
            return document.RootElement.EnumerateObject()
                .Where(member => member.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(member => member.Name, member => member.Value.ToString());
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"The preferences cannot be read, so the defaults apply: {error.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            var document = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
            // Written beside the old file and then moved over it, so an interrupted write leaves
            // the old preferences whole.
            File.WriteAllText(path + ".new", document.ToString());
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be written: {error.Message}");
        }
    }
}
