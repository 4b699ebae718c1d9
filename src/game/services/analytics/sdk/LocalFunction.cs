using System.Text.Json;

namespace HarrowDeck.Services.Analytics.Sdk;

/// <summary>Stands in for the cloud function by appending a line to a file. A full file replaces the one before it.</summary>
internal sealed class LocalFunction(string path) : ICloudFunction
{
    public const string FileName = "events.jsonl";
    public const int FullAtBytes = 256 * 1024;

    public Task<string> CallAsync(object data)
    {
        if (new FileInfo(path) is { Exists: true, Length: >= FullAtBytes })
        {
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        }

        File.AppendAllText(path, JsonSerializer.Serialize(data) + "\n");
        return Task.FromResult("ok");
    }
}
