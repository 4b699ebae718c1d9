/*
 * Makes one tab for each entry of Tabs and gives the bar its animators and dots. Tab appends them
 * as the row is built, from the first to the last, so their places in the bar's lists match the
 * tab index. SetActiveTabs later fires the animators, which move the tabs through Show.
 */
namespace HarrowDeck.Lobby.Shell;

/// <summary>Builds the tab bar. The chosen tab rises out of it on a bright plate.</summary>
public static class TabBarLayout
{
    private const float SwitchSeconds = 0.22f;
    private const float Rise = 34;

    /// <summary>
    /// The order must follow the tab constants of LobbyUI, because the index goes straight to
    /// ClickSwitchingPage.
    /// </summary>
    private static readonly (string Icon, string Name)[] Tabs =
    [
        ("tab_shop", "Tab_Shop"),
        ("tab_heroes", "Tab_Heroes"),
        ("tab_battle", "Tab_Battle"),
        ("tab_locked", ""),
        ("tab_upgrade", "Tab_Upgrade"),
    ];

    public static BottomTabUI Build(out SceneObject[] names)
    {
        var bar = new BottomTabUI { animBottomTabs = [], objBottomReddots = [] };
        var labels = Array.ConvertAll(Tabs, static tab => Kit.Label(tab.Name, Theme.BodyText + 2));
        names = [.. labels.Select(static label => label.Object)];
        Kit.Layer(
            "TabBar",
            Kit.Box(Theme.Panel, 0).Fill(-Theme.Outline, 0, -Theme.Outline, -Theme.Outline),
            Kit.Row(0, [.. labels.Select((label, index) => Tab(bar, index, label).Grow())]).Fill())
            .DockBottom(LobbyLayout.TabBarHeight).Carrying(bar);
        return bar;
    }

    private static SceneObject Tab(BottomTabUI bar, int index, Label name)
    {
        var plate = Kit.Box(Theme.Neutral, 32).Fill(0, -Rise, 0, -Rise);
        plate.Gloss = 22;
        var dot = Kit.RedDot(inset: 2);
        var icon = Kit.Icon(Tabs[index].Icon, 104).Hang(Align.Center).With(dot);
        var chosen = 0f;

        // Sets the tab's whole look for one amount: 0 is resting, 1 is chosen. The plate climbs
        // from -34 to 0 and is opaque from 0.5 on, and the icon grows to 1.3; OutBack overshoots
        // on the way.
        void Show(float amount)
        {
            chosen = amount;
            var spring = Ease.OutBack.At(amount);
            plate.Alpha = Maths.Clamp01(amount * 2);
            plate.Object.Rect.AnchoredPosition = new Vector2(0, Rise * (spring - 1));
            icon.Object.SetScale(1 + (0.3f * spring));
            icon.Object.Rect.AnchoredPosition = new Vector2(0, 22 + (20 * spring));
            name.Color = Color.Lerp(Theme.Muted, Color.White, amount);
        }

        Show(0);
        // SetActiveTabs fires every tab, also those that do not change. Max keeps a chosen tab at
        // 1 while t starts again from 0, and Min keeps a resting one at 0, so neither jumps.
        var animator = new Animator(
            new AnimationState("Rest", 0),
            new AnimationState(BottomTabUI.SelectedTrigger, SwitchSeconds, t => Show(Math.Max(chosen, t))),
            new AnimationState(BottomTabUI.DisabledTrigger, SwitchSeconds / 2, t => Show(Math.Min(chosen, 1 - t))));
        bar.animBottomTabs.Add(animator);
        bar.objBottomReddots.Add(dot);

        var tab = Kit.Stack(0, LobbyLayout.TabBarHeight, plate, icon, name.DockBottom(46, 12, 6)).Carrying(animator);
        return Kit.Tappable(tab, () => LobbyUI.instance.ClickSwitchingPage(index))
            .Named(index == LobbyUI.LockedTab ? "Tab_Locked" : Tabs[index].Name);
    }
}
