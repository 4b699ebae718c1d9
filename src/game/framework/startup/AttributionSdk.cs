namespace HarrowDeck.Framework.Startup;

/// <summary>The keys with which install attribution starts.</summary>
public sealed class AttributionScript : Component
{
    public required string devKey;
    public required string appID;
}

/// <summary>Install attribution. A desktop install has no campaign behind it, so this keeps what it is told and sends nothing.</summary>
public sealed class AttributionSdk
{
    public static AttributionSdk Current => Runtime.Shared<AttributionSdk>();

    public bool IsDebug { get; set; }

    public string? DevKey { get; private set; }

    public string? AppId { get; private set; }

    public string? CustomerUserId { get; private set; }

    public int TrackingPromptSeconds { get; private set; }

    public bool IsStarted { get; private set; }

    public void Init(string devKey, string appId) => (DevKey, AppId) = (devKey, appId);

    public void SetCustomerUserId(string userId) => CustomerUserId = userId;

    public void WaitForTrackingPrompt(int seconds) => TrackingPromptSeconds = seconds;

    public void Start()
    {
        if (DevKey == null)
        {
            throw new InvalidOperationException("Attribution must be initialised before it starts.");
        }

        IsStarted = true;
    }
}
