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
    [InlineData("EPLAYER_UPGRADE_TYPE", "ATTACK,HP", """[{"x":"","id":7}]""", 0)]
    [InlineData("EPLAYER_UPGRADE_TYPE", "9", """[{"x":"9","id":7}]""", 0)]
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
            ["", "key,~jp,en,ko", "string,string,string,string", "", "Hello,memo,\"Say \"\"hi\"\",\\nfriend\""]);

        using var game = DataGame.Start();
        var loader = GoogleSheetLoader.instance;
        (loader.isUpdate, loader.spreadSheetKey, loader.outputDir) = (true, folder, folder);

        loader.Init();
        game.Until(() => loader.dataJson != null, seconds: 1);

        Assert.Equal(
            """{"TextInfo":[{"key":"Hello","en":"Say \"hi\",\nfriend","ko":""}]}""",
            File.ReadAllText(Path.Combine(folder, "Bramble.json")));
    }

    [Fact]
    public void TheHeroConverterReadsItsSixteenColumnsBelowTwoHeaderLines()
    {
        var asset = new CharacterInfoAsset { characterInfos = [new()] };

        new DataConverting().MakeCharacterInfoAsset(asset, ["", "", "7,Ada,true,d,i,FUTURE,RANGED,PIERCING,1,2,3,4,5,6,0.5,8"]);

        var hero = Assert.Single(asset.characterInfos);
        Assert.Equal(("7", EROLE_TYPE.RANGED, 0.5f, 8f), (hero.key, hero.eRollType, hero.colliderSize, hero.effectSize));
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
