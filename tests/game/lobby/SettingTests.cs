/*
 * Works the settings popup as a player would: sound and vibration switches, the language list and
 * the links. Switches and languages are checked once while the game runs and again after a
 * restart, so that the live change and the stored one must agree. The language tests compare label
 * texts on screen, which reveals any that were not rewritten.
 */
using HarrowDeck.Services.Ads.Sdk;
using Velmor.Configuration;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class SettingTests
{
    [Fact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        using var game = Cleared(0);
        Array.ForEach(["Settings", "Setting_Music_Switch", "Setting_Vibration_Switch"], name => game.Click(name));
        // Two clicks bring the effects back on, so the test sees one switch left off and one
        // returned. A volume of -80 is silence and 0 is full level.
        game.Click("Setting_Effects_Switch", times: 2);
        Assert.Equal((-80, 0), (Mixer.Current.Music.Volume, Mixer.Current.Effects.Volume));

        game.Restart();
        game.UntilSceneShows();
        game.Click("Settings");
        var popup = game.All<SettingPopup>().Single();
        Assert.Equal((-80, 0), (Mixer.Current.Music.Volume, Mixer.Current.Effects.Volume));
        Assert.Equal([false, true, true, false], popup.Object.GetAllBelow<Toggle>().Select(static toggle => toggle.IsOn));
        Assert.Equal(("OFF", "ON"), (popup.BGMText.Text, popup.SFXText.Text));
    }

    [Fact]
    public void ANewLanguageRewritesTheScreenAsAFreshStartWouldShowIt()
    {
        using var game = Cleared(2, static save => save.energy = 30);
        (string, string)[] languages = [("日本語", "2"), ("한국어", "0"), ("简体中文", "3"), ("繁體中文", "4"), ("English", "1")];
        game.Click("Settings");
        foreach (var (name, stored) in languages)
        {
            var before = Texts(game);
            game.Click("Language");
            game.Click(name);
            var after = Texts(game);
            Assert.Equal(stored, Prefs.GetString("Language"));
            Assert.NotEqual(before, after);
            // These two texts read the same in all five languages; Stage3 follows from the two
            // cleared stages.
            Assert.Contains("Language", after);
            Assert.Contains("Stage3", after);

            game.Restart();
            game.UntilSceneShows();
            game.Click("Settings");
            Assert.Equal(Texts(game), after);
        }

        static List<string> Texts(Player game) => game.All<Label>().ConvertAll(static label => label.Text);
    }

    [Theory]
    [InlineData("Tab_Shop", "Odds")]
    [InlineData("Tab_Shop", "Energy")]
    [InlineData("Tab_Heroes", "HeroSlot0")]
    [InlineData("Tab_Heroes", "Hero_Merge")]
    [InlineData("Tab_Upgrade", "Settings")]
    [InlineData("Tab_Battle", "Lobby_Chapters")]
    [InlineData("Tab_Battle", "Lobby_Quests")]
    public void APageAndAPopupAlreadySeenKeepNothingOfTheOldLanguage(string tab, string popup)
    {
        using var game = Cleared(2, static save => save.energy = 30);
        // The page and the popup are first shown in the old language and opened again after the
        // change, so texts kept from the first showing would turn up in the comparison.
        Array.ForEach([tab, popup, "Close", "Settings", "Language", "日本語", "Close", popup], name => game.Click(name));
        var changed = Words();

        game.Restart();
        game.UntilSceneShows();
        Array.ForEach([tab, popup], name => game.Click(name));
        Assert.Equal(Words(), changed);

        // Recycled cards come back in another order, and the countdowns run on.
        List<string> Words()
        {
            game.Idle(1);
            // Only letters are kept, so a countdown such as 01h 20m becomes hm and does not depend
            // on the time. Sorting makes the order of the cards irrelevant.
            return [.. game.All<Label>().Select(static label => string.Concat(label.Text.Where(char.IsLetter))).Order()];
        }
    }

    [Fact]
    public void LinksOpenTheirPagesOrSayThatTheyAreNotSet()
    {
        using var game = Cleared(0);
        game.Click("Settings");
        foreach (var link in new[] { "Setting_Terms", "Setting_Privacy", "Setting_Support" })
        {
            game.Click(link);
            Assert.Equal(Helper.GetText("Link_NotSet"), ToastText);
            // Waits for the toast to go, since the next link would otherwise be checked against
            // the message of this one.
            game.Until(static () => ToastText.Length == 0);
        }

        Settings.Current.PolicyHost = "https://example.com";
        // The privacy page is opened from outside the consent region and the terms from inside it.
        AdSdk.Current.IsInConsentRegion = false;
        game.Click("Setting_Privacy");
        AdSdk.Current.IsInConsentRegion = true;
        game.Click("Setting_Terms");
        game.Idle(0.5f);

        string[] pages =
            ["base-policy/index.html?category=privacy-policy", $"{VelmorConfigAsset.GameId}/prod/terms-of-service/en/index.html"];
        // The list must hold these two pages alone, in the order clicked, so the three earlier
        // clicks without a host opened nothing.
        Assert.Equal(pages.Select(static page => $"https://example.com/{page}"), game.OpenedUrls);
    }
}
