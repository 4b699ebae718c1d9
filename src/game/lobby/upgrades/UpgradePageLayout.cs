/*
 * Assembles the objects of the upgrade page and hands the page those it drives later. Build makes
 * the list, the counter, the next-step button and the price panel first, because the page takes
 * them as it is created. It then attaches the page's handlers and stacks the parts into the lobby
 * page. The rows are not built here: the list gets the builders of UpgradeRowLayout as templates.
 */
namespace HarrowDeck.Lobby.Upgrades;

/// <summary>Builds the upgrade page: the chain over its progress line, a heading with the player's elixir, and the price panel.</summary>
public static class UpgradePageLayout
{
    private const float HeadingHeight = 116;

    /// <summary>
    /// Must keep the order of NormalKinds in PlayerUpgradeItem, whose index picks from this list:
    /// index 1 is the critical rate in both.
    /// </summary>
    private static readonly string[] NormalIcons = ["upgrade_attack", "upgrade_critical_rate", "upgrade_critical_damage"];

    /// <summary>
    /// A key here is a row's normal key plus one, so the row with key 16 finds "17" and gets
    /// upgrade_reroll. The very first entry also serves keys that are not listed, so moving it
    /// changes that fallback.
    /// </summary>
    private static readonly (string Icon, int[] Keys)[] SpecialIcons =
    [
        ("upgrade_core", [10]),
        ("upgrade_reroll", [17, 52, 196]),
        ("upgrade_missile", [68, 148, 227]),
        ("upgrade_wall", [24, 84, 164, 258]),
        ("upgrade_tile", [38, 100, 180, 289]),
        ("upgrade_cooldown", [31, 116]),
        ("upgrade_free_spawn", [45, 132, 320]),
    ];

    public static UpgradePage Build()
    {
        var list = Kit.List(
            ScrollStart.Bottom,
            columns: 1,
            gap: 0,
            new Template(UpgradePage.RowTemplate, UpgradeRowLayout.Build),
            new Template(UpgradePage.SpacerTemplate, UpgradeRowLayout.BuildFoot));

        // The progress line ends at a row only while another item lies below it, so one is kept out of sight.
        list.Margin = UpgradeRowLayout.Height;

        var elixir = Kit.Counter("icon_currency_elixir_small", width: 250).Named("Elixir");
        var nextStep = Kit.ButtonWith(Theme.Main, Kit.Icon("icon_arrow_up", 52), Kit.Label("Evolve_NextStep")).Sized(380, 104);
        var page = new UpgradePage
        {
            listView = list,
            rectEffect = ProgressLine().Rect,
            objUpgradeInfo = UpgradePriceLayout.Build(out var burst),
            normalSpriteList = [.. NormalIcons.Select(Sprite.Require)],
            speicalSpriteList = [.. SpecialSprites()],
            elixirText = elixir.Label,
            objNextStep = nextStep.Named("NextStep").Hang(Align.TopRight, -230, -HeadingHeight - 90).Bobs(10, 1.2f).Hidden(),
        };
        nextStep.Clicked += page.ClickNextStep;
        page.objUpgradeInfo.Object.Add(new PageTip { hide = page.ClickScrollBG });
        // The list carries a button of its own, so that a press on its background closes the price
        // panel and lets the list scroll again.
        list.Object.Add(new Button()).Clicked += page.ClickScrollBG;

        var heading = Kit.Row(Theme.Gap, Kit.Title("Tab_Upgrade").Named("Heading").Aligned(Align.Left).Grow(), elixir)
            .OnPanel(Theme.Panel, radius: 0).Padded(Theme.Margin + Theme.Tight, Theme.Tight, Theme.Margin, 0);
        // Later children stand above earlier ones, which puts the price panel over the burst and
        // both over the rows. The negative margins stretch the progress layer behind the top bar
        // and the tab bar, since the page measures the line against the whole screen.
        return LobbyLayout.Page(
            "UpgradePage",
            Kit.Layer("Progress", Kit.Backdrop("upgrade_sky"), page.rectEffect.Object)
                .Fill(0, -LobbyLayout.TopBarHeight, 0, -LobbyLayout.TabBarHeight),
            list.Fill(0, HeadingHeight - Theme.Tight, 0, 0),
            heading.DockTop(HeadingHeight + Theme.Tight, -Theme.Tight, -Theme.Outline),
            page.objNextStep,
            burst,
            page.objUpgradeInfo).Add(page);
    }

    private static IEnumerable<UpgradePage.SpeicalSprite> SpecialSprites() =>
        from kind in SpecialIcons
        from key in kind.Keys
        select new UpgradePage.SpeicalSprite($"{key}", Sprite.Require(kind.Icon));

    // A tide of light that rises with the chain.
    private static SceneObject ProgressLine()
    {
        var line = Kit.Flat(Theme.Neutral.WithAlpha(0.26f), radius: 0).Fill().Named("ProgressLine").With(
            Kit.Flat(Theme.Sp.WithAlpha(0.16f), radius: 0).DockTop(36),
            Kit.Flat(Theme.Sp, radius: 0).DockTop(6));
        // With the pivot at the foot, a change of height moves only the top edge, which is how the
        // page raises and lowers the line.
        line.Object.Rect.Pivot = new Vector2(0.5f, 0);
        return line.Tall(-Screen.Height);
    }
}
