using System.Security.Cryptography;
using System.Text;
using HarrowDeck.Dev;
using static HarrowDeck.Tests.PlayerData.DataGame;

namespace HarrowDeck.Tests.PlayerData;

public sealed class SaveTests
{
    public static TheoryData<string> Damages => ["truncated", "empty", "zero-filled", "wrongly keyed", "huge length"];

    [Fact]
    public void AFirstStartWritesTheSaveInItsFormat()
    {
        using var game = Start();

        var file = File.ReadAllBytes(Path.Combine(game.DataFolder, "volley.dat"));
        Assert.Equal("0001000000FFFFFFFF01000000000000000F01000000", Convert.ToHexString(file[..22]));
        Assert.Equal((file.Length - 28, 0x02, 0x0B), (BitConverter.ToInt32(file, 22), file[26], file[^1]));
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Settings.Current.SaveKey);
        var json = Encoding.UTF8.GetString(aes.DecryptCbc(file[27..^1], Encoding.UTF8.GetBytes(Settings.Current.SaveIV)));
        Assert.Equal(192, aes.KeySize);
        Assert.StartsWith("""{"pid":"","level":1,"exp":0,"name":"","gold":0,"gem":0,"energy":30,"elixir":0,""", json);
        Assert.EndsWith(""","isSFXMute":false,"isBGMMute":false}""", json);

        Assert.Equal(["1001", "1004", "1101", "1306", "1203"], User.equipCharacter.Select(hero => hero.key));
        Assert.Equal(13, User.invenCharacter.Count(hero => hero.cardCount == -1));
        Assert.Equal(["1302", "1401", "9308"], User.invenCharacter.Where(hero => hero.grade == 2).Select(hero => hero.key));
    }

    [Fact]
    public void ARestartReadsTheSameRecordBack()
    {
        using var game = Start();
        User.name = "하로우 \"덱\"";
        User.waveRecords.Add(new WaveRecord { stageKey = "Stage3", waveCount = 7 });
        Core.DM.AddUserGold(5_000_000_000);
        var before = GameJson.Write(User);

        game.Reopen();

        Assert.Equal(before, GameJson.Write(User));
        Assert.Equal(5_000_000_000, User.gold);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsKeptAndTheGoodCopyLoaded(string damage)
    {
        using var game = Start();
        var path = SaveLoadData.SavePath;
        Core.DM.AddUserGold(123);
        var bad = Damaged(File.ReadAllBytes(path), damage);

        game.Reopen(() => File.WriteAllBytes(path, bad));

        game.Until(() => ShowsToast("Save_Restored"), seconds: 5);
        Assert.Equal(123, User.gold);
        Assert.Equal(123, SaveLoadData.LoadUserData().gold);
        Assert.Equal(bad, File.ReadAllBytes(path + ".bad1"));
    }

    [Fact]
    public void WithNoGoodCopyANewGameStartsAndNoBadFileIsOverwritten()
    {
        using var game = Start();
        var (path, copy) = (SaveLoadData.SavePath, SaveLoadData.GoodCopyPath);
        Core.DM.AddUserGold(123);

        game.Reopen(() =>
        {
            File.WriteAllText(path + ".bad1", "older");
            File.WriteAllText(path, "save");
            File.WriteAllText(copy, "copy");
        });

        game.Until(() => ShowsToast("Save_Lost"), seconds: 5);
        Assert.Equal((0, 5), (User.gold, User.equipCharacter.Count));
        Assert.Equal(["older", "save", "copy"], new[] { path + ".bad1", path + ".bad2", copy + ".bad1" }.Select(File.ReadAllText));
    }

    [Fact]
    public void TheTextCipherUsesSixteenBytesOfItsKey()
    {
        var cipherText = DataRapping.Encrypt("탱크", "sixteen bytes ok, and more");

        Assert.Equal("탱크", DataRapping.Decrypt(cipherText, "sixteen bytes ok"));
        Assert.Equal(DataRapping.Encrypt("a", "short\0\0"), DataRapping.Encrypt("a", "short"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveAndIsMadeUpByTheNext()
    {
        using var game = Start();
        game.ExpectError("could not be written");
        var obstacle = Directory.CreateDirectory(SaveLoadData.SavePath + ".new");

        Core.DM.AddUserGold(10);
        Assert.Single(game.Errors);
        Assert.Equal(0, SaveLoadData.LoadUserData().gold);

        obstacle.Delete();
        Core.DM.AddUserGem(1);
        Assert.Equal(10, SaveLoadData.LoadUserData().gold);
    }

    [Theory]
    [InlineData("ko-KR", ELANGUAGE_TYPE.KOR)]
    [InlineData("ja-JP", ELANGUAGE_TYPE.JPN)]
    [InlineData("zh-CN", ELANGUAGE_TYPE.CHI)]
    [InlineData("zh-TW", ELANGUAGE_TYPE.TWI)]
    [InlineData("zh", ELANGUAGE_TYPE.ENG)]
    [InlineData("fr-FR", ELANGUAGE_TYPE.ENG)]
    public void TheFirstLanguageFollowsTheSystem(string culture, ELANGUAGE_TYPE language) =>
        Assert.Equal(language, OptionData.LanguageOf(new CultureInfo(culture)));

    [Fact]
    public void ADamagedOrMissingOptionTakesItsDefault()
    {
        var japanese = new PlayerOptions { Language = ELANGUAGE_TYPE.JPN };
        using var game = Start(japanese);
        Assert.Equal("2", Prefs.GetString("Language"));
        Prefs.SetString("Bgm", "false");
        Prefs.SetString("Sfx", "maybe");
        Prefs.Delete("Notice");
        Prefs.SetString("Language", "23");

        game.Reopen(options: japanese);

        var options = Core.DM.optionData;
        Assert.Equal((false, true, true, 2), (options.isBgmOn, options.isSfxOn, options.isNoticeOn, options.language));
    }

    private static byte[] Damaged(byte[] file, string damage) => damage switch
    {
        "truncated" => file[..(file.Length / 2)],
        "empty" => [],
        "zero-filled" => new byte[file.Length],
        "wrongly keyed" => SaveFraming.Wrap(DataRapping.EncryptStringToBytes(GameJson.Write(User), new byte[24], new byte[16])),
        _ => [.. file[..22], 0xFF, 0xFF, 0xFF, 0x7F, .. file[26..]],
    };
}
