using HarrowDeck.Services.Connectivity;

namespace HarrowDeck.Services.Analytics.Sdk;

/// <summary>A function in the cloud: it takes one value and answers with a text, or fails.</summary>
public interface ICloudFunction
{
    Task<string> CallAsync(object data);
}

/// <summary>The game's project in the cloud, at the address that the settings give. With none, it is a file on this machine.</summary>
public sealed class AnalyticsApp
{
    public ICloudFunction GetFunction(string region, string name)
    {
        var address = Settings.Current.CloudFunctionUrl;
        return address.Length == 0
            ? new LocalFunction(Path.Combine(Runtime.Current.Options.DataFolder, LocalFunction.FileName))
            : new HttpFunction(WebClients.Current.Create(), $"{address.TrimEnd('/')}/{region}/{name}");
    }
}
