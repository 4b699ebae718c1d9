namespace HarrowDeck.Framework.Popups;

/// <summary>A test scene that opens the slingshot mode's result and pause popups.</summary>
public sealed class SampleGameScene : Component
{
    public required Button btnWin;
    public required Button btnLose;
    public required Button btnPause;

    public void OnClickPause() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PAUSE);

    protected override void OnCreate()
    {
        btnWin.Clicked += static () => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SAMPLE_WIN, true);
        btnLose.Clicked += static () => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SAMPLE_LOSE, false);
    }
}
