/*
 * Checks that preferences outlive a restart, that a damaged file yields defaults instead of a
 * failure, and that packed reads stay inside their set.
 */
namespace HarrowDeck.Tests.Storing;

public sealed class StorageTests : EngineTest
{
    [Theory]
    [InlineData(null, "KOR")]
    [InlineData("", "default")]
    [InlineData("{\"Language\": \"KO", "default")]
    [InlineData("[1]", "default")]
    [InlineData("{\"Language\": 5}", "default")]
    public void PreferencesSurviveARestartAndDamageGivesTheDefaults(string? damage, string expected)
    {
        Prefs.SetString("Language", "KOR");

        // The action overwrites the saved file; null leaves it as the game wrote it.
        Game.Restart(damage == null ? null : () => File.WriteAllText(Path.Combine(Game.DataFolder, "preferences.json"), damage));

        Assert.Equal(expected, Prefs.GetString("Language", "default"));
    }

    [Fact]
    public void NoPathLeadsOutOfThePackedSet()
    {
        var outside = Path.Combine(AppContext.BaseDirectory, "HarrowDeck.Tests.deps.json");
        // The target exists and a proper read works, so each null below means a refusal.
        Assert.True(File.Exists(outside));
        Assert.NotNull(Packed.TryReadText("settings.json"));

        string[] paths = [outside, "../HarrowDeck.Tests.deps.json", "art/../../HarrowDeck.Tests.deps.json"];
        Assert.All(paths, path => Assert.Null(Packed.TryReadText(path)));
    }
}
