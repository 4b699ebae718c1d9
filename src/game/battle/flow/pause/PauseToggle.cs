namespace HarrowDeck.Battle.Flow.Pause;

/// <summary>A sliding switch for the pause panel. It only moves its knob.</summary>
public sealed class PauseToggle : Component
{
    private const float Travel = 35;

    public required SceneObject toggle;
    public bool isActive;

    public void Click_Toggle()
    {
        isActive = !isActive;
        toggle.MoveLocalXTo(isActive ? Travel : -Travel, 0.1f).Eased(Ease.OutBack).InRealTime();
    }
}
