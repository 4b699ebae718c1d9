namespace HarrowDeck.Lobby.Rewards;

/// <summary>The picture and the count of a cell in a reward list.</summary>
public sealed class Item : Component
{
    public required Image image;
    public required Label countText;
}

/// <summary>The mark of a special hero on a reward cell.</summary>
public sealed class ItemHero : Component
{
    public required SceneObject advancedGrade;
}
