namespace HarrowDeck.Dev;

/// <summary>A walk through some of the game's screens, in a game of its own. The pictures and the tests take the same walks.</summary>
public abstract class Tour
{
    /// <summary>What the names of its screens start with.</summary>
    public abstract string Name { get; }

    public bool MayShow(string prefix) =>
        Name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(Name + "-", StringComparison.Ordinal);

    /// <summary>Calls <paramref name="visit"/> at every screen, with its full name.</summary>
    public void Take(string language, Action<Player, string> visit)
    {
        using var game = Begin(new PlayerOptions { Language = language });
        foreach (var screen in Walk(game))
        {
            visit(game, $"{Name}-{screen}");
        }
    }

    protected virtual Player Begin(PlayerOptions options) => Player.Start(options);

    /// <summary>Plays from screen to screen, and yields the name of each once it is at rest.</summary>
    protected abstract IEnumerable<string> Walk(Player game);
}
