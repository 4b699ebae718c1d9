namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>The parts of one core in a tank's own pair.</summary>
public sealed class CoreChoice : Component
{
    public Label? titleText;
    public Label? infoText;
    public Image? coreIcon;
    public int selectNum;
    public int id;
    public SceneObject? deem;
}

/// <summary>The parts of a panel that shows a tank with its cores.</summary>
public sealed class CoreUI : Component
{
    public Image? tankIcon;
    public CoreChoice[] coreChoices = [];
    public UiGroup? canvasGroup;
}

/// <summary>Marks the layer of the core offer.</summary>
public sealed class CanvasSetDeck : Component;
