/*
 * Puts together the price panel and the flash shown after a purchase. The panel and a BubblePlacer
 * share one object without a size of its own: the panel keeps that object on the pressed button,
 * and the placer arranges the bubble and its tail around it. The burst is handed back separately
 * for the page to place, because the panel is hidden as soon as a purchase succeeds and would take
 * a child with it.
 */
namespace HarrowDeck.Lobby.Upgrades;

/// <summary>Builds the price panel of the upgrade page, and the burst that a purchase leaves behind.</summary>
public static class UpgradePriceLayout
{
    private const float Width = 660;
    private const float BurstSeconds = 0.5f;

    public static PlayerUpgradePriceInfo Build(out SceneObject burst)
    {
        var buy = Kit.PriceButton(Theme.Confirm, default, "icon_currency_gold_small", out var price).Wide(340).Named("Buy");
        var lockText = Kit.Body(size: Theme.SmallText + 2, color: Theme.Warm).Aligned(Align.Left).Grow();
        var panel = new PlayerUpgradePriceInfo
        {
            titleText = Kit.Label(size: Theme.HeadingText, color: Theme.Main),
            descText = Kit.Body(),
            lockText = lockText,
            priceText = price.Label,
            valueIcon = price.Icon,
            goldSprite = Sprite.Require("icon_currency_gold_small"),
            materialSprite = Sprite.Require("icon_currency_elixir_small"),
            objLock = Kit.Row(Theme.Tight, Kit.Icon("icon_lock", 56), lockText).InWell().Named("Locked"),
            objUnLock = Kit.Icon("icon_level_up", 64).Hang(Align.Left, -44, 0).Bobs(10, 0.9f),
            objClear = Kit.Row(Theme.Tight, Kit.Icon("icon_check", 64), Kit.Label("Evolve_Owned", color: Theme.Confirm)).Named("Owned"),
            buyButton = buy,
        };
        // The arrow is a child of the button, so it disappears with the button once the step is
        // owned.
        buy.With(panel.objUnLock).Clicked += panel.ClickUpgrade;

        var bubble = Kit.Bubble(Width, panel.titleText, panel.descText, panel.objLock, Kit.Row(0, buy), panel.objClear)
            .Spaced(Theme.Gap - 6).Padded(Theme.Margin, Theme.Gap + 4).Hang(Align.Center).Springs();
        // A square turned into a diamond. It comes before the bubble in the stack, so the bubble
        // covers its inner part and leaves a point towards the button.
        var tail = Kit.Flat(Theme.Cream, radius: 6).Sized(44, 44).Turned(45).Hang(Align.Center);
        Kit.Stack(0, 0, tail, bubble).Named("Price").Hidden().Carrying(panel, new BubblePlacer(bubble.Object, tail.Object));

        var (star, ring) = (Kit.Icon("ui_burst", 300).Tinted(Theme.Cream), Kit.Icon("ui_ring", 380).Tinted(Theme.Main));
        // A flash of the purchase over the button just pressed: the next press is meant for what lies beneath it.
        var fade = new UiGroup { Alpha = 0, LetsPressesThrough = true };
        burst = Kit.Stack(0, 0, ring, star).Named("Burst").Carrying(fade);
        panel.Bought += point => Flash(fade, point);
        return panel;
    }

    private static void Flash(UiGroup burst, Vector2 point)
    {
        // The fade runs on the group and the scaling on its object, so both are stopped. Otherwise
        // a second purchase within half a second would have old and new tweens pulling at the same
        // values.
        Tween.KillAll(burst);
        Tween.KillAll(burst.Object);
        burst.Object.Position = point;
        burst.Object.SetScale(0.3f);
        burst.Object.ScaleTo(1.2f, BurstSeconds);
        burst.Alpha = 1;
        burst.FadeTo(0, BurstSeconds);
    }

    /// <summary>Keeps the bubble on the screen: above its button where there is room, and else below it.</summary>
    private sealed class BubblePlacer(SceneObject bubble, SceneObject tail) : Component
    {
        private const float Reach = 112;

        protected override void OnLateUpdate()
        {
            // The text and the visible parts change with each upgrade, so the layout is brought up
            // to date before the size is read.
            Layout.Refresh(bubble);
            var (button, half) = (Object.Position, (bubble.Rect.Size / 2) + new Vector2(Theme.Tight, 0));
            // For a bubble 400 high and a button at 500, the top would be at 500 + 112 + 400 =
            // 1012. If that is below the top bar, the centre goes to 812, and otherwise to 188.
            var side = button.Y + Reach + (half.Y * 2) < Screen.Height - LobbyLayout.TopBarHeight ? 1 : -1;
            // Math.Clamp throws if its lower bound exceeds its upper one, so the screen must be at
            // least as wide as the bubble with its side margins.
            bubble.Position = new Vector2(Math.Clamp(button.X, half.X, Screen.Width - half.X), button.Y + (side * (Reach + half.Y)));
            tail.Position = button + new Vector2(0, side * (Reach + 4));
        }
    }
}
