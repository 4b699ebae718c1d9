/*
 * Lays out seven labels on one canvas, steps the game so that they stand on the screen, and has
 * the proofreader read them. Six carry a fault, and the first, "Tab_Shop", must raise none.
 */
namespace HarrowDeck.Tests.Words;

public sealed class ProofreaderTests
{
    private const string Long = "Far too many words for so little room";

    [Fact]
    public void EachKindOfFaultIsFoundAndASoundLabelIsNot()
    {
        using var game = Player.InLobby();
        var small = Kit.Label(Kit.Plain("Scaled down"), Theme.SmallText);
        // The font size stays the theme's own, so only a reader that counts in the object's scale
        // finds this label too small.
        small.Object.SetScale(0.8f);
        Kit.Canvas("Faults", 0, Kit.Column(
            Theme.Gap,
            Kit.Label("Tab_Shop"),
            Kit.Label("No_Such_Key"),
            Kit.Label("Quest_LoginDays"),
            Kit.Label(Kit.Plain("\U0010FFFD")),
            Kit.Label(Kit.Plain(Long)).Sized(120, 60),
            small,
            Kit.Stack(200, 80).Carrying(new Box()).With(Kit.Label(Kit.Plain(Long)).Hang(Align.Center))).Fill()).Object.Spawn();
        game.Step(2);
        var reader = new Proofreader();

        reader.Read(game, "faults");

        // Faults must come in the order of the labels, and only the words before the first colon
        // are compared.
        Assert.Equal(
            ["red marker", "unfilled placeholder", "missing glyph", "too long for its rectangle", "too small", "outside its box"],
            reader.Faults.Select(static fault => fault.Split(':')[0]));
    }
}
