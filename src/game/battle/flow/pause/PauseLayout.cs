namespace HarrowDeck.Battle.Flow.Pause;

/// <summary>The pause panel, and the question that it asks before giving up.</summary>
public static class PauseLayout
{
    public static PopupManager Build()
    {
        var pause = Kit.Dialog("Battle_Paused", close: static () => PopupManager.instance.InactivePopup());
        var giveUp = BuildGiveUp();
        var popups = new PopupManager
        {
            // Its cover stands over the battle, which is pressed until the pause opens.
            canvasGroup = new UiGroup { Alpha = 0, LetsPressesThrough = true },
            pausePanel = pause,
            defeatPanel = giveUp,
        };
        pause.Body.With(
            PauseListLayout.Build(),
            Kit.Row(
                Theme.Gap,
                Kit.Button(Theme.Danger, "Battle_GiveUp", () => giveUp.Active = true),
                Kit.Button(Theme.Confirm, "Battle_Resume", popups.InactivePopup)));

        // The whole panel springs open, so the shade has to lie outside it.
        pause.Object.Find("Shade")!.Active = false;
        Kit.Layer("PauseLayer", Kit.Blocker(Theme.Shade), pause, giveUp).Carrying(popups.canvasGroup, popups);
        return popups;
    }

    private static SceneObject BuildGiveUp()
    {
        var time = Kit.Amount("icon_clock", Theme.HeadingText);
        var dialog = Kit.Dialog("Battle_GiveUp_Title", close: null, time, Kit.Body("Battle_GiveUp_Info")).Tinted(Theme.Danger);
        dialog.Body.With(
            Kit.Row(
                Theme.Gap,
                Kit.Button(Theme.Neutral, "Battle_GiveUp_Cancel", () => dialog.Hidden()),
                Kit.Button(Theme.Danger, "Battle_GiveUp", static () => GameManager.instance.ClickGameOverByForce()).Named("Confirm")));
        return dialog.Carrying(new PopupGameover { timeText = time.Label });
    }
}
