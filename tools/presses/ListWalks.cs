namespace HarrowDeck.Dev;

/// <summary>The shop's shelves at every 160 px of their scroll.</summary>
public sealed class ShopListWalk : PressWalk
{
    public override string Name => "shop-list";

    public override int Shards => 2;

    protected override Player Begin() => Player.InLobby(save: static save => (save.level, save.gold, save.gem) = (12, 28420, 3940));

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("Tab_Shop");
        game.Idle(0.6f);
        return Scrolled(game, ShopPage.OfLobby!.scrollRect, 160);
    }
}

/// <summary>The hero page of a player who owns half the tanks, so that both of its blocks show, at every 320 px of its scroll.</summary>
public sealed class HeroListWalk : PressWalk
{
    public override string Name => "hero-list";

    protected override Player Begin() => Player.InLobby(save: static save =>
    {
        (save.level, save.gold, save.gem) = (48, 86400, 2150);
        foreach (var (index, hero) in save.invenCharacter.Index().Where(static hero => !hero.Item.isEquip && hero.Index % 2 == 1))
        {
            (hero.grade, hero.level, hero.cardCount) = (index % 5, 1 + (index * 3 % 40), index % 7);
        }
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("Tab_Heroes");
        game.Idle(1);
        return Scrolled(game, HeroPage.instance.scrollView, 320);
    }
}

/// <summary>The upgrade chain of a player halfway up it, at every 320 px of its scroll.</summary>
public sealed class UpgradeListWalk : PressWalk
{
    public override string Name => "upgrade-list";

    public override int Shards => 8;

    protected override Player Begin() => Player.InLobby(save: static save =>
    {
        (save.level, save.gold, save.elixir, save.lastClearChapter, save.lastClearStage) = (22, 26400, 120, 9, 9);
        save.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        Player.GrantUpgrades(upToKey: 40);
        game.Click("Tab_Upgrade");
        game.Idle(1);
        return Scrolled(game, game.All<UpgradePage>().Single().listView, 320);
    }
}
