namespace HarrowDeck.Dev;

/// <summary>A walk through some of the game's screens, in a game of its own. The pictures and the tests take the same walks.</summary>
public abstract class Tour
{
    /// <summary>What the names of its screens start with.</summary>
    public abstract string Name { get; }

    public bool MayShow(string prefix) =>
        Name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(Name + "-", StringComparison.Ordinal);

    /// <summary>Calls <paramref name="visit"/> at every screen, with its full name, and the other one on the way.</summary>
    public void Take(ELANGUAGE_TYPE language, Action<Player, string> visit, Action<Player>? everyFrame = null)
    {
        using var game = Begin(new PlayerOptions { Language = language });
        game.Stepped += () => everyFrame?.Invoke(game);
        foreach (var screen in Walk(game))
        {
            visit(game, $"{Name}-{screen}");
        }
    }

    /// <summary>Clicks its way to a screen, lets it come to rest, and gives its name back.</summary>
    protected static string After(Player game, string screen, params string[] clicks)
    {
        Array.ForEach(clicks, name => game.Click(name));
        game.Idle(0.6f);
        return screen;
    }

    protected virtual Player Begin(PlayerOptions options) => Player.Start(options);

    /// <summary>Plays from screen to screen, and yields the name of each once it is at rest.</summary>
    protected abstract IEnumerable<string> Walk(Player game);
}
