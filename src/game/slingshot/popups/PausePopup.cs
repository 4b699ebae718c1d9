/*
 * Wires the pause dialog's buttons: continue and close only hide it, while exit goes to the lobby
 * and hides it too.
 */
namespace HarrowDeck.Slingshot.Popups;

/// <summary>The slingshot battle's pause. It hides itself without going through <see cref="GlobalUI"/>.</summary>
public sealed class PausePopup : PopupPage
{
    public required Button buttonExit;
    public required Button buttonContinue;
    public required Button buttonClose;

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonContinue.Listeners += Hide;
        buttonClose.Listeners += Hide;
        // In a developer's run exit gets no listener from here, as there is no lobby return in
        // that mode.
        if (!GameEngine.instance.isDev)
        {
            buttonExit.Listeners += Exit;
        }
    }

    private void Exit()
    {
        Core.instance.GoToScene(SceneNames.Lobby);
        Hide();
    }

    private void Hide() => Object.Active = false;
}
