/*
 * Builds the pause dialog and the win or lose page, and attaches the component that drives each.
 * The parts are made first and handed to the component as its required members, so the tree and
 * the component refer to the same buttons and labels. Opening a result page leads, through a clip
 * event, to the reward display.
 */
namespace HarrowDeck.Slingshot.Popups;

/// <summary>Builds the slingshot battle's pause and its two results.</summary>
public static class SlingshotPopupLayout
{
    private const float OpeningSeconds = 0.4f;

    public static SceneObject BuildPause()
    {
        var exit = Kit.Button(Theme.Danger, "Sling_Exit");
        var resume = Kit.Button(Theme.Confirm, "Battle_Resume");
        var dialog = Kit.Dialog(
            "Battle_Paused", close: null, Kit.Icon("icon_pause", 180), Kit.Body("Sling_ExitInfo"), Kit.Row(Theme.Gap, exit, resume));
        // No close action is given to the dialog, so its button is switched on here and PausePopup
        // adds the listener that hides the page.
        dialog.CloseButton.SetActive(true);
        return dialog.Named("SlingPause").Carrying(new PausePopup
        {
            ePopupType = EPOPUP_TYPE.PAUSE,
            buttonExit = exit,
            buttonContinue = resume,
            buttonClose = dialog.CloseButton,
        });
    }

    public static SceneObject BuildResult(bool isWin)
    {
        // Created before the page, which then lays out the popup's own label, grid and button.
        var popup = new GameResultUI
        {
            ePopupType = isWin ? EPOPUP_TYPE.SAMPLE_WIN : EPOPUP_TYPE.SAMPLE_LOSE,
            buttonReturn = Kit.Button(Theme.Main, "Result_Return").Sized(520, 160),
            prefabRewardItem = new Template("Reward", static () => RewardItemLayout.Build().Object.Springs(0)),
            transformContent = Kit.Grid(5, Theme.Tight).Named("Rewards"),
            textChapterInfo = Kit.Label(size: Theme.HeadingText, color: Theme.Cream),
        };
        var page = Kit.Column(
            Theme.Margin,
            Kit.Stack(Theme.DialogWidth, ResultLayout.EmblemHeight, isWin ? ResultLayout.VictoryEmblem() : ResultLayout.DefeatEmblem()),
            popup.textChapterInfo,
            popup.transformContent,
            Kit.Row(0, popup.buttonReturn));
        // The rewards start when the opening clip ends, at 0.4 seconds. The list is copied at that
        // moment, so SetResult must have filled it by then.
        var opening = new AnimationState("Open", OpeningSeconds) { Events = [(OpeningSeconds, popup.StartDisplayReward)] };
        return Kit.Stage(isWin ? "SlingWin" : "SlingLose", page.Wide(Theme.DialogWidth)).Carrying(popup, new Animator(opening));
    }
}
