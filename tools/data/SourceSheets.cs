namespace HarrowDeck.Dev.MasterData;

/// <summary>The short "~" sheets that a tuner edits and the long formulaic sheets are written from.</summary>
public sealed class SourceSheets
{
    private readonly string folder;
    private readonly List<GrowthCurve> curves;

    public SourceSheets(string folder)
    {
        this.folder = folder;
        curves = Read<GrowthCurve>("~Curves");
        Stages = Read<StageSource>("~Stages");
        Specials = Read<PlayerUpgradeSource>("~Specials");
        Waves = [.. ReadCells("~Waves").Select(WaveSource.From)];
    }

    public List<StageSource> Stages { get; }

    public List<WaveSource> Waves { get; }

    public List<PlayerUpgradeSource> Specials { get; }

    public double Curve(string name, int step) =>
        (curves.Find(row => row.curve == name) ?? throw new InvalidDataException($"sheets/~Curves.csv lacks \"{name}\".")).At(step);

    private List<T> Read<T>(string title) => GameJson.Read<List<T>>(GameJson.Write(ReadCells(title)));

    private List<OrderedDictionary<string, object>> ReadCells(string title) =>
        new SheetConverter(static error => throw new InvalidDataException(error))
            .ConvertSheet(title, MasterDataBuilder.Service.BatchGet(folder, [title])[0]);
}

/// <summary>One row of "~Stages".</summary>
public sealed class StageSource
{
    public int stage;
    public string boss = "";
    public float baseHP;
    public string extraEnemy = "";
    public int extraCount;
    public int extraFromWave;

    /// <summary>The kind that the elite wave brings in place of the one in "~Waves"; empty keeps that.</summary>
    public string eliteEnemy = "";

    public int eliteCount;

    /// <summary>The share of the boss row's HP multiplier that this stage's boss takes; 1 takes the row's own.</summary>
    public float bossHpRate;

    /// <summary>The share of the boss row's speed that this stage's boss takes.</summary>
    public float bossSpeedRate;
}

/// <summary>One row of "~Specials".</summary>
public sealed class PlayerUpgradeSource
{
    public int key;
    public string name = "";
    public string desc = "";
    public float value;
}

/// <summary>One row of "~Waves". Every column whose name begins with "Enemy_" is the count of that kind.</summary>
public sealed record WaveSource(int Wave, int Seconds, float Hp, bool IsElite, List<(string Enemy, int Count)> Enemies)
{
    public static WaveSource From(OrderedDictionary<string, object> row) => new(
        (int)row["wave"],
        (int)row["seconds"],
        (float)row["hp"],
        (bool)row["elite"],
        [.. row.Where(cell => cell.Key.StartsWith("Enemy_", StringComparison.Ordinal)).Select(cell => (cell.Key, (int)cell.Value))]);
}
