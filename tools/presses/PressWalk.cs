namespace HarrowDeck.Dev;

/// <summary>
/// A walk of the press survey's own, through moments that the pictures' tours pass by: every stretch of a long list, a toast as it
/// comes and goes, the core pick's apply routine, the tutorial under the debug panel.
/// </summary>
public abstract class PressWalk
{
    /// <summary>What the names of its views start with.</summary>
    public abstract string Name { get; }

    /// <summary>How many processes share out its views, for a walk that has many.</summary>
    public virtual int Shards => 1;

    public bool MayShow(string prefix) =>
        Name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(Name + "-", StringComparison.Ordinal);

    /// <summary>Calls <paramref name="visit"/> at every view, with its full name.</summary>
    public void Take(Action<Player, string> visit)
    {
        using var game = Begin();
        foreach (var view in Walk(game))
        {
            visit(game, $"{Name}-{view}");
        }
    }

    /// <summary>The names of the views at every such stretch of a scroll view's offset, from its start to its end.</summary>
    protected static IEnumerable<string> Scrolled(Player game, ScrollView view, float stretch)
    {
        for (var offset = 0f; offset <= view.MaxOffset + stretch - 1; offset += stretch)
        {
            view.Offset = Math.Min(offset, view.MaxOffset);
            game.Step(2);
            yield return $"{offset:0}";
        }
    }

    protected abstract Player Begin();

    /// <summary>Plays from view to view, and yields the name of each.</summary>
    protected abstract IEnumerable<string> Walk(Player game);
}
