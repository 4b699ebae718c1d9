namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>Lets the player look under the core offer for as long as the button is held.</summary>
public sealed class CoreHideBtnController : Component, IPressHandler, IReleaseHandler
{
    public required UiGroup selectHolder;

    public void OnPress()
    {
        Core.SOUND.PlaySound("a_sfx_common_button_click");
        FadeTo(0);
    }

    public void OnRelease() => FadeTo(1);

    private void FadeTo(float alpha) => selectHolder.FadeTo(alpha, 0.1f).InRealTime();
}
