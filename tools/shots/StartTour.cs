/*
 * Starts the game with no scene chosen, since Begin is not overridden, and follows it from the
 * splash to the gate.
 */
namespace HarrowDeck.Dev;

/// <summary>The splash, the loading screen, the toast and the gate.</summary>
public sealed class StartTour : Tour
{
    public override string Name => "start";

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(1);
        yield return "splash";

        Core.DM.userData.isTutorialComplete = true;
        // IsAlive is asked first, so the gauge is read only once the loading screen exists.
        game.Until(static () => LoadingUI.instance.IsAlive() && LoadingUI.instance.imgLoadingGage.FillAmount > 0.6f);
        yield return "loading";

        game.UntilSceneShows();
        ToastMessage.Message("Common_NotEnergy");
        game.Idle(0.5f);
        yield return "toast";

        game.Idle(2);
        Core.instance.SampleGameStart();
        game.Idle(1);
        yield return "gate";
    }
}
