namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Sinks the roll button under the pointer, or says why it cannot be pressed.</summary>
public sealed class Tween_Spawn : Component, IPressHandler, IReleaseHandler
{
    public required SceneObject unpushedBtn;
    public required SceneObject pushedBtn;
    public required SceneObject spHolder;
    public bool isPushing;
    public required SpawnToastMessage toastMessage;

    public void OnPress()
    {
        switch (UIManager.instance.spawnState)
        {
            case CommonData.SpawnState.noSP:
                Log.Info("noSP");
                Refuse("Toast_NoSP");
                break;
            case CommonData.SpawnState.noSpace:
                Log.Info("noSPACE");
                Refuse("Toast_NoPlaceForTank");
                break;
        }

        SetPushing(true);
    }

    public void OnRelease()
    {
        SetPushing(false);

        // Refreshes are skipped while the button is held, so catch up with whatever changed on the board meanwhile.
        UIManager.instance.UpdateRollUI();
    }

    // Switched off while held, the button hears no release: it comes back up as a release would bring it, or the refreshes
    // would skip it for good.
    protected override void OnDisable()
    {
        if (isPushing)
        {
            SetPushing(false);
        }
    }

    private void Refuse(string textKey)
    {
        Core.SOUND.PlaySound("a_sfx_common_inactive_button");
        toastMessage.Show(Helper.GetText(textKey));
    }

    private void SetPushing(bool pushing)
    {
        if (Object.Require<Button>().Interactable)
        {
            isPushing = pushing;
            unpushedBtn.Active = !pushing;
            pushedBtn.Active = pushing;
            spHolder.At(0, pushing ? -10 : 0);
        }
    }
}
