namespace HarrowDeck.Battle.Flow.Pause;

/// <summary>Pauses and resumes the battle behind the pause panel.</summary>
public sealed class PopupManager : Component
{
    public required UiGroup canvasGroup;
    public required SceneObject pausePanel;
    public required SceneObject defeatPanel;

    public static PopupManager instance { get; private set; } = null!;

    public void ShowPause()
    {
        // The fall of the base plays out in game time, and a battle that is over cannot be given up.
        if (GameManager.instance.isGameOver)
        {
            return;
        }

        GameManager.instance.isPause = true;
        Log.Info("The battle is paused.");
        Time.Scale = 0;
        canvasGroup.Alpha = 0;
        canvasGroup.LetsPressesThrough = false;
        canvasGroup.FadeTo(1, 0.1f).InRealTime();
        pausePanel.Active = true;
        pausePanel.SetScale(0.7f);
        pausePanel.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    public void InactivePopup()
    {
        pausePanel.Active = false;
        Tween.KillAll(canvasGroup);
        // The panel is put away at once, but its cover stands over the battle: from now on the battle is pressed.
        canvasGroup.Alpha = 0;
        canvasGroup.LetsPressesThrough = true;
        Time.Scale = GameManager.instance.GetGameSpeed();
        GameManager.instance.isPause = false;
    }

    protected override void OnCreate() => instance = this;
}
