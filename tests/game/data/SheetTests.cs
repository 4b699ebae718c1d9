using HarrowDeck.Dev.MasterData;

namespace HarrowDeck.Tests.PlayerData;

public sealed class SheetTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrow-sheets-").FullName;
    private readonly List<string> errors = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("int", "", """[{"x":0,"id":7}]""", 0)]
    [InlineData("int", "12a", "[]", 2)]
    [InlineData("float", "12a", """[{"id":7}]""", 1)]
    [InlineData("float", "0.15", """[{"x":0.15,"id":7}]""", 0)]
    [InlineData("bool", "TRUE", """[{"x":true,"id":7}]""", 0)]
    [InlineData("string[]", "a, b", """[{"x":["a"," b"],"id":7}]""", 0)]
    [InlineData("string[]", "", """[{"x":[""],"id":7}]""", 0)]
    [InlineData("int[]", "1,,3", """[{"x":[1,0,3],"id":7}]""", 0)]
    [InlineData("int[]", "  ", """[{"x":[],"id":7}]""", 0)]
    [InlineData("int[]", "1,b", """[{"id":7}]""", 1)]
    [InlineData("EPLAYER_UPGRADE_TYPE", "1", """[{"x":"ATTACK","id":7}]""", 0)]
    [InlineData("EPLAYER_UPGRADE_TYPE", "attack", """[{"x":"","id":7}]""", 0)]
    [InlineData("date", "today", """[{"id":7}]""", 0)]
    public void ACellIsReadByItsColumnsType(string type, string cell, string json, int errorCount)
    {
        var sheet = new ValueRange("T", [["note"], ["x", "id"], [type, "int"], [cell, "7"]]);

        var rows = new SheetConverter(errors.Add).ConvertSheet("T", sheet);

        Assert.Equal(json, GameJson.Write(rows));
        Assert.Equal(errorCount, errors.Count);
    }

    [Fact]
    public void AFolderOfSheetsBecomesTheDocument()
    {
        File.WriteAllLines(Path.Combine(folder, "~Notes.csv"), ["", "note", "x", "int", "not a number"]);
        File.WriteAllLines(
            Path.Combine(folder, "TextInfo.csv"),
            ["note", "key,~jp,en,ko", "string,string,string,string", "", "Hello,memo,\"Say \"\"hi\"\",\\nfriend\""]);

        var document = new SheetConverter(errors.Add).ConvertSpreadsheet(MasterDataBuilder.Service, folder);

        Assert.Empty(errors);
        Assert.DoesNotContain("memo", document);
        var row = Assert.Single(GameJson.Read<TankDataJson>(document!).TextInfo);
        Assert.Equal(("Hello", "Say \"hi\",\nfriend", ""), (row.key, row.en, row.ko));
    }

    [Fact]
    public void TheCsvLoaderKeepsQuotedCommasAndRealBars()
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        File.WriteAllLines(Path.Combine(folder, "t.csv"), ["a,\"b,c\",d", "x|y,z"]);

        CSVLoader.ReadCSVFile("/t.csv", folder);
        Assert.Equal([["a", "b,c", "d"], ["x|y", "z"]], CSVLoader.tableList);

        CSVLoader.ReadCSVFile("/missing.csv", folder);
        Assert.Empty(CSVLoader.tableList);
    }
}
