namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>One card of a core offer.</summary>
public sealed class DeckChoose : Component
{
    public required Image chipBackground;
    public required Image chipIcon;
    public required Label tankText;
    public required Label tankInfoText;
    public int id;
    public required SceneObject deemDeco;
    public int deckChooseIndex;
    public int coreIndex;
    public UiGroup? canvasGroup;
    public CommonData.CoreType coreType;
    public Vector2 chipPoistion;
    public required SceneObject tankIconHolder;
    public required Image tankIcon;

    /// <summary>The ground behind the chip, and the tag beside the title. Both take the chip's colour.</summary>
    public required Image stage;
    public required Plate kindTag;

    /// <summary>Names the core's kind, or the tank that it belongs to.</summary>
    public void ShowKind(string name)
    {
        kindTag.Label.Text = name;
        kindTag.Ground.Color = stage.Color = chipBackground.Color;
    }

    protected override void OnCreate()
    {
        deckChooseIndex = Object.SiblingIndex;
        canvasGroup = Object.Get<UiGroup>();
    }

    protected override void OnEnable()
    {
        chipIcon.Object.Active = true;
        deemDeco.Active = false;
    }
}
