namespace HarrowDeck.Services.Analytics;

/// <summary>The game's entry point for analytics.</summary>
public sealed class EventLogManager : ManagerBase;
