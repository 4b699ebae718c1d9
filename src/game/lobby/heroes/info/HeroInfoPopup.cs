namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>One hero in detail.</summary>
public sealed partial class HeroInfoPopup : PopupPage
{
    public required HeroCard heroCard;

    public static HeroInfoPopup instance { get; private set; } = null!;
}
