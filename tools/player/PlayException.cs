namespace HarrowDeck.Dev;

/// <summary>The game logged an error, or would not do what the headless player asked of it.</summary>
public sealed class PlayException(string message) : Exception(message);
