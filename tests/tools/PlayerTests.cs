/*
 * Checks the rules of the test player itself: an unexpected error makes the next step throw, a
 * click fails when something covers its target, and only web and mail addresses are recorded as
 * opened.
 */
namespace HarrowDeck.Tests.Tools;

public sealed class PlayerTests
{
    [Fact]
    public void OnlyAnErrorThatWasNamedIsLetPass()
    {
        using var game = Player.OnStage(() => []);
        game.ExpectError("out of fuel");
        Log.Error("The tank is out of fuel.");
        game.Step();

        Log.Error("The tank is on fire.");
        Assert.Contains("on fire", Assert.Throws<PlayException>(() => game.Step()).Message);
        // A condition that never comes true must end in an exception, not in an endless wait.
        Assert.Throws<PlayException>(() => game.Until(() => false, seconds: 1));
    }

    [Fact]
    public void ACoveredControlCannotBeClicked()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        // Both get the same size and place, and the cover comes later among the canvas's children,
        // so it lies in front of the button.
        var (target, cover) = (new SceneObject("Buy", button), new SceneObject("Cover", new Box { Color = Color.Black }));
        target.Rect.Size = cover.Rect.Size = new Vector2(200);
        using var game = Player.OnStage(() => [new SceneObject("Shop", new Canvas()).With(target, cover)]);

        Assert.Contains("Shop/Cover", Assert.Throws<PlayException>(() => game.Click("Buy")).Message);
        cover.Active = false;
        game.Click("Shop/Buy", times: 2);

        Assert.Equal(2, clicks);
        // A path goes from parent to child, and these two are siblings.
        Assert.False(game.Sees("Cover/Buy"));
    }

    [Theory]
    [InlineData("https://example.com/terms?a=1&b=2", "https://example.com/terms?a=1&b=2")]
    [InlineData("mailto:?subject=two words", "mailto:?subject=two%20words")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help https://example.com", null)]
    [InlineData("https://example.com/\nnext", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailAddressesReachTheSystem(string url, string? opened)
    {
        using var game = Player.OnStage(() => []);

        UrlOpener.Open(url);

        // SingleOrDefault gives null when nothing was opened, and throws if one call opened two
        // addresses.
        Assert.Equal(opened, game.OpenedUrls.SingleOrDefault());
    }
}
