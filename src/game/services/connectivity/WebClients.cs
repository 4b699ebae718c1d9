namespace HarrowDeck.Services.Connectivity;

/// <summary>Makes the services' HTTP clients, each with a limit on time and size, and closes them when the run ends.</summary>
public sealed class WebClients : IDisposable
{
    private const int LargestAnswerBytes = 1 << 20;

    private readonly List<HttpClient> clients = [];

    public static WebClients Current => Runtime.Shared<WebClients>();

    /// <summary>How long a call of a client made from now on may take.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(8);

    public HttpClient Create()
    {
        var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = LargestAnswerBytes };
        clients.Add(client);
        return client;
    }

    public void Dispose() => clients.ForEach(static client => client.Dispose());
}
