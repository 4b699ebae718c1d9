namespace HarrowDeck.Services.Ads;

/// <summary>Shows rewarded videos.</summary>
public sealed class ADManager : ManagerBase;
