namespace HarrowDeck.Battle.Flow.Cores;

/// <summary>One card of a core offer.</summary>
public sealed class DeckChoose : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// About a player's reaction time. The offer opens by itself in the middle of play, so a press that comes sooner than this after
    /// the cards stand still was begun before the player could have seen them.
    /// </summary>
    public const float ReactionSeconds = 0.28f;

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
    /// The latest press on the card began once the player could have read every card of the offer. The offer opens by itself while
    /// the player may be tapping the board, so a press made earlier would pick a card that nobody has read.
    /// </summary>
    public bool isPressAfterDeal { get; private set; }

    /// <summary>Every card of the offer is fully shown: the last to spring in has come to rest, however its spring is timed.</summary>
    public bool isDealt => SinceDealt >= 0;

    /// <summary>The cards have stood still for as long as a player takes to see them, so a press now is one made on purpose.</summary>
    public bool isReadable => SinceDealt >= ReactionSeconds;

    private float SinceDealt
    {
        get
        {
            var rested = float.PositiveInfinity;
            foreach (var face in offerFaces)
            {
                rested = face.ActiveInScene ? Math.Min(rested, face.RestedFor) : rested;
            }

            return rested;
        }
    }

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

    public void OnPress() => isPressAfterDeal = isReadable;

    /// <summary>A drag that starts on a card was meant for the board beneath it, so the card keeps the press and picks nothing.</summary>
    bool IDragHandler.OnDragBegin(Vector2 direction) => true;

    void IDragHandler.OnDrag(Vector2 moved) { }

    void IDragHandler.OnDragEnd() { }

    protected override void OnEnable()
    {
        chipIcon.Object.Active = true;
        deemDeco.Active = false;
        isPressAfterDeal = false;
    }
}
