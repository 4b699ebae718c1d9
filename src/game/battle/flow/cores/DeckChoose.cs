namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>One card of a core offer.</summary>
public sealed class DeckChoose : Component, IPressHandler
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

    /// <summary>The faces of the offer's cards, which spring in one after another whenever the cards are switched on.</summary>
    public IReadOnlyList<SceneObject> offerFaces = [];

    /// <summary>
    /// The latest press on the card began once every card of the offer was fully shown. The offer opens by itself while the player
    /// may be tapping the board, so a press made earlier would pick a card that nobody has read.
    /// </summary>
    public bool isPressAfterDeal { get; private set; }

    /// <summary>Every card of the offer is fully shown: the last to spring in has come to rest, however its spring is timed.</summary>
    public bool isDealt => offerFaces.Where(static face => face.ActiveInScene).All(static face => face.IsAtRest);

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

    public void OnPress() => isPressAfterDeal = isDealt;

    protected override void OnEnable()
    {
        chipIcon.Object.Active = true;
        deemDeco.Active = false;
        isPressAfterDeal = false;
    }
}
