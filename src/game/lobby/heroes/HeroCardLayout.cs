namespace HarrowDeck.Lobby.Heroes;

/// <summary>Builds the hero cards.</summary>
public static class HeroCardLayout
{
    /// <summary>The card of the main page's deck, which has room for the picture and the level only.</summary>
    public static HeroCard Small(int slotIndex)
    {
        var card = new HeroCard
        {
            slotIndex = slotIndex,
            gradeImage = Kit.Icon(null, 0).Fill(),
            characterImage = Kit.Icon(null, 124).Hang(Align.Center, 0, 16),
            levelText = Kit.Label(size: Theme.SmallText).DockBottom(36, 6, 6),
        };
        Kit.Stack(136, 176, card.gradeImage, card.characterImage, card.levelText).Named($"DeckCard{slotIndex}").Carrying(card);
        return card;
    }
}
