/*
 * Runs the content check on the shipped content, which must pass, and on copies spoiled in one
 * place, which must yield a finding that tells where the fault lies. Spoil lays a fresh copy of
 * the content in a temporary folder, swaps one piece of text and returns its line, from which a
 * test builds the start of the finding it expects. Other tests check keys named in source code,
 * and derived sheets that no longer match their curves.
 */
using HarrowDeck.Dev.MasterData;
using HarrowDeck.Dev.MasterData.Check;

namespace HarrowDeck.Tests.Tools;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a folder of its
    /// own, and Dispose removes it afterwards.
    /// </summary>
    private readonly string copy = Directory.CreateTempSubdirectory("harrow-content-").FullName;

    private static string Shipped => Path.Combine(Repository.Root, "content");

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void ShippedContentHasNoFindings()
    {
        // The source folder goes in as well, so keys that the game's code names are held against
        // the shipped content too.
        var findings = ContentCheck.Run(Shipped, Path.Combine(Repository.Root, "src"));

        // The findings are joined into the message, so a failure lists them all and not just their
        // number.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>
    /// Each row gives a file, the text to look for, what replaces it and how the finding must begin
    /// after the place. A replacement may run into the next cell: "skill_missile,1" puts a 1 in
    /// front of whatever follows the comma.
    /// </summary>
    [Theory]
    [InlineData("sheets/ItemInfo.csv", "Item_elixir_Name", "Item_potion_Name", "there is no text \"Item_potion_Name\"")]
    [InlineData("sheets/Skill.csv", "skill_wall", "skill_fence", "there is no sprite \"skill_fence\"")]
    [InlineData("sheets/Skill.csv", "skill_missile,", "skill_missile,1", "its description must quote these values")]
    [InlineData("sheets/TextInfo.csv", ",Rookie,ルーキー,", ",Rookie,,", "\"Name_1001\" has no jp text")]
    [InlineData("sheets/TextInfo.csv", ",Rookie,ルーキー,", ",Rookie,ルーキー{0},", "the jp text of \"Name_1001\" has other placeholders")]
    [InlineData("sheets/TextInfo.csv", ",Rookie,", ",Rookie, the plain one,", "more cells than columns")]
    [InlineData("sheets/TextInfo.csv", "Name_1004,", "NAME_1001,", "the key \"Name_1001\" already stands at")]
    [InlineData("sheets/Shop.csv", ",103,", ",1o3,", "There is exception when parse value of property shopType")]
    [InlineData("sheets/ChallengeReward.csv", "item_gem/40", "item_exp/40", "\"item_exp/40\" is not an amount")]
    [InlineData("sheets/Achievement.csv", "OwnTanks,1,18,-1,", "OwnTanks,1,20,-1,", "asks for 20 tanks, but only 18 can be owned")]
    [InlineData("sheets/Achievement.csv", "OwnTanks,1,18,-1,", "OwnTanks,1,6,2,", "its steps rise past the 18 tanks that can be owned")]
    [InlineData("sheets/WaveGroup.csv", "Stage2_Wave1,Enemy_Basic", "Stage2_Wave1,Enemy_Plain", "npcID names no ordinary enemy")]
    [InlineData("sheets/Stage.csv", "/36\",0.6,0.8", "/36\",0.6,", "bossHpRate and bossSpeedRate must be above 0")]
    [InlineData("sheets/Stage.csv", "/36\",0.6,0.8", "/36\",-0.6,0.8", "bossHpRate and bossSpeedRate must be above 0")]
    public void AFaultInASheetIsNamedByFileAndLine(string file, string sound, string faulty, string finding)
    {
        var line = Spoil(file, sound, faulty);

        // One spoiled cell may lead to several findings, so it is enough that one of them begins
        // with this file, line and message.
        Assert.Contains(ContentCheck.Run(copy), found => found.StartsWith($"{file}:{line}: {finding}", StringComparison.Ordinal));
    }

    [Fact]
    public void AFaultInATableIsNamedByFileAndRow()
    {
        Spoil("tables/CharacterInfo.json", "\"tank_1005\"", "\"tank_1006\"");
        Assert.Contains("tables/CharacterInfo.json row 3: there is no sprite \"tank_1006\"", ContentCheck.Run(copy));

        // Spoil copies everything anew, so the wrong sprite name from above is gone and the
        // misspelt property is the one fault left.
        var line = Spoil("tables/CharacterInfo.json", "\"isUse\"", "\"isUsed\"");
        Assert.StartsWith($"tables/CharacterInfo.json:{line}: ", ContentCheck.Run(copy)[^1]);
    }

    [Fact]
    public void KeysThatTheCodeNamesMustExist()
    {
        CopyShippedContent();
        var source = Directory.CreateDirectory(Path.Combine(copy, "code")).FullName;
        // Some keys here must pass: "Name_" is only the beginning of a key, Kit.Plain holds
        // literal text, and "name_1001" differs from the sheet's key in case alone.
        File.WriteAllLines(Path.Combine(source, "Page.cs"),
        [
            """Core.SOUND.PlaySound("a_tank_spawn"); Helper.GetText("Name_" + id); Sprite.Find("item_gold");""",
            """Core.SOUND.PlaySound("a_tank_yodel"); ToastMessage.Message("Toast_Yodel"); Sprite.Require("item_yodel");""",
            """Kit.Button(Theme.Confirm, "Button_Yodel"); Kit.Title(Kit.Plain("Yodel")); Kit.Title("name_1001");""",
        ]);

        Assert.Equal(
            [
                "Page.cs:2: there is no text \"Toast_Yodel\"",
                "Page.cs:3: there is no text \"Button_Yodel\"",
                "Page.cs:2: there is no sprite \"item_yodel\"",
                "Page.cs:2: there is no sound \"a_tank_yodel\"",
            ],
            ContentCheck.Run(copy, source).Where(found => found.StartsWith("Page.cs", StringComparison.Ordinal)));
    }

    [Fact]
    public void AChangedCurveIsStaleUntilTheDataIsRefreshed()
    {
        // The leading line break ties the match to the start of a row. The new 7 goes before the
        // first value's digits, so 120 would become 7120.
        Spoil("sheets/~Curves.csv", "\nheroGold,", "\nheroGold,7");
        Assert.Contains("sheets/TankLevelInfo.csv: out of date; run ./dev data", ContentCheck.Run(copy));

        var builder = new MasterDataBuilder(copy);
        Assert.Empty(builder.Refresh());

        Assert.DoesNotContain(ContentCheck.Run(copy), found => found.Contains("out of date", StringComparison.Ordinal));
        // The 7 set before the curve's first value must show up as the first digit of the first
        // level's gold, which proves that the refresh carried the change into the document.
        Assert.StartsWith("7", $"{GameJson.Read<TankDataJson>(File.ReadAllText(builder.DocumentFile)).TankLevelInfo[0].levelGold}");
    }

    private void CopyShippedContent()
    {
        foreach (var file in Directory.GetFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>Makes a fresh copy of the content with one fault in it, and answers with the fault's line.</summary>
    private int Spoil(string file, string sound, string faulty)
    {
        CopyShippedContent();
        var text = File.ReadAllText(Path.Combine(copy, file));
        // Only the first match is replaced. If the text is not there, the index is -1 and Remove
        // throws, so a row that no longer fits the shipped content fails instead of testing
        // nothing.
        var at = text.IndexOf(sound, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(copy, file), text.Remove(at, sound.Length).Insert(at, faulty));
        return text.AsSpan(0, at).Count('\n') + 1;
    }
}
