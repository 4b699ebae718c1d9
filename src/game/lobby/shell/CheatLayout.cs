/*
 * Gathers buttons that call the cheat methods of TopUI and LobbyUI. LobbyLayout adds the panel
 * only in a debug launch; it starts hidden, and a small button beside it turns it on and off.
 */
namespace HarrowDeck.Lobby.Shell;

/// <summary>Builds the developer's panel of cheats, which folds away behind one small button.</summary>
public static class CheatLayout
{
    public static SceneObject Build(LobbyUI lobby, TopUI top)
    {
        // Handed to the lobby because Set_Level_and_Unlock_All reads the typed level from it;
        // without this panel the field stays null.
        lobby.Cheat_Lv = Kit.Field(Kit.Plain("Level")).Named("Cheat_Lv");
        var panel = Kit.Panel(
            Kit.Grid(
                3,
                Theme.Tight,
                Cheat("+EXP", top.ClickAddEXP),
                Cheat("+Gold", top.ClickAddGold),
                Cheat("+Gems", top.ClickAddGem),
                Cheat("+Elixir", top.ClickAddElixir),
                Cheat("+Materials", top.ClickAddMaterial),
                Cheat("+Cards", top.ClickOptionBtn),
                Cheat("+Energy", top.ClickAddEnergy),
                Cheat("Level +1", () => top.ClickLevelUp(1)),
                Cheat("Level +10", () => top.ClickLevelUp(10)),
                Cheat("Level -1", top.ClickLevelDown),
                Cheat("Clear stage", top.RaiseClearChapter)),
            Kit.Row(Theme.Tight, lobby.Cheat_Lv.Grow(), Cheat("Set upgrades", lobby.Set_Level_and_Unlock_All)));
        panel.Wide(Theme.DialogWidth).Pin(Align.Top, 0, LobbyLayout.TopBarHeight + 80).Hidden();

        // The button is the panel's sibling, not its child, or it would vanish with the panel and
        // never bring it back.
        var fold = Kit.Button(Theme.Special, Kit.Plain("Cheats"), () => panel.Object.Active = !panel.Object.Active);
        return Kit.Layer("CheatPanel", panel, fold.Sized(170, 64).Pin(Align.Top, -260, LobbyLayout.TopBarHeight));
    }

    private static KitButton Cheat(string name, Action cheat) => Kit.Button(Theme.Special, Kit.Plain(name), cheat).Sized(286, 88);
}
