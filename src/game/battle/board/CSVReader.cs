namespace HarrowDeck.Battle.Board;

/// <summary>A scene marker that registers itself and does nothing else.</summary>
public sealed class CSVReader : Component
{
    public static CSVReader instance = null!;

    protected override void OnCreate() => instance = this;
}
