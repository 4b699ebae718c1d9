namespace HarrowDeck.Lobby.Shop;

/// <summary>The panel that sells energy. Its buttons are set whenever it is shown.</summary>
public sealed class ChargeEnergyCotroller : Component
{
    public SimpleShopItem[] simpleShopItems = [];

    protected override void OnCreate() => simpleShopItems = [.. Object.GetAllBelow<SimpleShopItem>(includeInactive: true)];

    protected override void OnEnable() => Array.ForEach(simpleShopItems, static item => item.SetItem());
}
