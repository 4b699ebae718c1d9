namespace HarrowDeck.Dev;

/// <summary>The shop page, the energy popup, a box from its odds to the list of what it gave, and a free box that gave nothing.</summary>
public sealed class ShopTour : Tour
{
    private const int SpecialTank = 1401;

    public override string Name => "shop";

    protected override Player Begin(PlayerOptions options) =>
        Player.InLobby(options, static save => (save.level, save.gold, save.gem) = (12, 28420, 3940));

    protected override IEnumerable<string> Walk(Player game)
    {
        yield return After(game, "boxes", "Tab_Shop");
        yield return After(game, "odds", "Odds");
        yield return After(game, "energy", "Close", "Energy");
        game.Click("Close");
        ShopPage.OfLobby!.scrollRect.Offset = 900;
        game.Click("Offer1");
        game.Idle(2.1f);
        game.Click("Close");
        game.Idle(2);
        yield return After(game, "offers");
        ShopPage.OfLobby.OpenPage(force: true);
        yield return After(game, "packs");

        ShopPage.OfLobby.scrollRect.Offset = 0;
        game.Click("Shop_OpenTen");
        Core.STATE.gachaCahracters[1] = Core.DM.CreateCharacter($"{SpecialTank}", grade: 0, level: 1);
        game.Idle(0.35f);
        yield return "box-rattling";
        game.Idle(0.3f);
        yield return "box-opening";
        yield return After(game, "reveal");
        game.Click("Next");
        game.Idle(1.7f);
        yield return "reveal-special";
        game.Click("Gacha_Skip");
        game.Idle(1.6f);
        yield return "drawn";

        // With every tank owned, the free box can only draw one that gives nothing.
        game.Idle(1);
        game.ClickAt(Screen.Size / 2);
        Core.DM.userData.invenCharacter.ForEach(static hero => hero.cardCount = Math.Max(0, hero.cardCount));
        game.Click("Watch");
        game.Until(static () => GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GACHA].Active, seconds: 5);
        game.Idle(1.7f);
        yield return "free-box-owned";
    }
}
