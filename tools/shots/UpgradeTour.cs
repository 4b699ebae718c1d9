namespace HarrowDeck.Dev;

/// <summary>The upgrade page of a player who has the level for a step but skipped the one before it.</summary>
public sealed class UpgradeTour : Tour
{
    public override string Name => "upgrades";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options, static save =>
    {
        (save.level, save.gold, save.elixir, save.lastClearChapter, save.lastClearStage) = (22, 26400, 120, 9, 9);
        save.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        Player.GrantUpgrades(upToKey: 64);
        game.Click("Tab_Upgrade");
        game.Step();
        game.OpenUpgrade(66);
        yield return After(game, "missing-step");

        game.OpenUpgrade(68);
        yield return After(game, "missing-beside");

        Core.DM.userData.specialUpgradeItemList.RemoveAll(static key => key is "45" or "52");
        game.OpenUpgrade(52);
        yield return After(game, "missing-special");
    }
}
