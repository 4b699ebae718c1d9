namespace HarrowDeck.Services.Analytics;

/// <summary>A manager with no work of its own beyond the common start-up steps.</summary>
public sealed class GameServicesManager : ManagerBase;
