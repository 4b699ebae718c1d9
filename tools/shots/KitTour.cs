/*
 * Shows the gallery built by KitGallery as the whole stage, then presses its START button, whose
 * callback opens the sample dialog for the second picture.
 */
namespace HarrowDeck.Dev;

/// <summary>The kit's widgets on their own.</summary>
public sealed class KitTour : Tour
{
    public override string Name => "kit";

    protected override Player Begin(PlayerOptions options) => Player.Start(options with { Stage = () => [KitGallery.Build()] });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(0.5f);
        yield return "gallery";

        game.Click("START");
        game.Idle(0.5f);
        yield return "dialog";
    }
}
