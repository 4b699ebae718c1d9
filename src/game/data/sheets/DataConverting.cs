/*
 * Turns lines of CSV text into hero records. MakeCharacterInfoAsset drops the header lines, splits
 * the others with CsvFile.Split and lets ReadHero map the cells by position, so the column order
 * is the contract.
 */
namespace HarrowDeck.Data.Sheets;

/// <summary>A developer's converter between CSV text and table assets. The game never calls it.</summary>
public sealed class DataConverting
{
    private const int HeaderLines = 2;

    private readonly OrderedDictionary<string, string> entries = [];

    public void CSVToAsset(int index) =>
        File.WriteAllLines(Runtime.Current.Options.DataFolder + "/data.csv", entries.Select(entry => $"{entry.Key},{entry.Value}"));

    public void MakeCharacterInfoAsset(CharacterInfoAsset asset, List<string> infos)
    {
        // Rows are parsed only after this, so one that fails to parse throws when the former
        // heroes are already gone.
        asset.characterInfos.Clear();
        asset.characterInfos.AddRange(infos.Skip(HeaderLines).Select(CsvFile.Split).Select(ReadHero));
    }

    private static CharacterInfo ReadHero(List<string> cells)
    {
        // The invariant culture reads "1.5" alike on every machine. An empty cell throws here,
        // whereas SheetConverter reads it as 0.
        float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);

        return new CharacterInfo
        {
            key = cells[0],
            characterName = cells[1],
            isUse = bool.Parse(cells[2]),
            desc = cells[3],
            imageName = cells[4],
            eEraType = Enum.Parse<EERA_TYPE>(cells[5]),
            eRollType = Enum.Parse<EROLE_TYPE>(cells[6]),
            eVolleyType = Enum.Parse<EVOLLEY_TYPE>(cells[7]),
            attackValue = Number(8),
            defenseValue = Number(9),
            speed = Number(10),
            moveTime = Number(11),
            friction = Number(12),
            frictionTime = Number(13),
            colliderSize = Number(14),
            effectSize = Number(15),
        };
    }
}
