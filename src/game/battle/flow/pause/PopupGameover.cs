namespace HarrowDeck.Battle.Flow.Pause;

/// <summary>The game-over panel, which shows how long the battle has lasted.</summary>
public sealed class PopupGameover : Component
{
    public Label? timeText;

    protected override void OnEnable() => timeText?.Text = UIManager.instance.timeText.Text;
}
