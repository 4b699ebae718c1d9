namespace HarrowDeck.Desktop;

/// <summary>A reason why the game cannot start that the player can mend, told in one line with no stack trace.</summary>
internal sealed class LaunchException(string message) : Exception(message);
