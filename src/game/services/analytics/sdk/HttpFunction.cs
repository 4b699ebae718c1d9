using System.Text;
using System.Text.Json;

namespace HarrowDeck.Services.Analytics.Sdk;

/// <summary>Calls a function by posting {"data": value} to it. It answers with {"result": value}.</summary>
internal sealed class HttpFunction(HttpClient client, string address) : ICloudFunction
{
    public async Task<string> CallAsync(object data)
    {
        using var request = new StringContent(JsonSerializer.Serialize(new { data }), Encoding.UTF8, "application/json");
        using var response = await Task.Run(() => client.PostAsync(address, request));
        using var answer = JsonDocument.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        return answer.RootElement.GetProperty("result").ToString();
    }
}
