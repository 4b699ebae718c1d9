/*
 * Puts together the level badge with its experience bar, the three counters and the settings
 * button, and fills a TopUI with these parts. Counter makes each currency's counter with the
 * holder and animator that go with it. The user data must be loaded beforehand, as the amounts are
 * read at build time.
 */
namespace HarrowDeck.Lobby.Shell;

/// <summary>Builds the lobby's top bar.</summary>
public static class TopBarLayout
{
    private const float SlotHeight = 64;
    private const float FullEnergyWidth = 52;

    public static TopUI Build()
    {
        var user = Core.DM.userData;
        var level = Kit.Label(size: Theme.LabelText + 2).Fill(6, 0, 6, 4);
        var badge = Kit.Icon("icon_level_badge", 104).Pin(Align.Left).With(level);
        var exp = Kit.Bar(Theme.Neutral, SlotHeight).Fill(66, 20, 0, 20);
        exp.Label.Fill(34, 0, 10, 0).FontSize = Theme.BodyText;
        var timer = Kit.Label(size: Theme.SmallText + 2, color: Theme.Confirm).Sized(120, 34).Hang(Align.Bottom, 36, -14);

        var energy = Counter("icon_currency_energy_small", 208, user.energy, out var energyHolder);
        // Leaves 52 + 18 = 70 free at the right for the note with the full amount.
        energy.Label.Fill(72, 0, FullEnergyWidth + 18, 0);
        energy.With(Kit.Note(Kit.Plain($"/{TopUI.FullEnergy}"), 30).Sized(FullEnergyWidth, SlotHeight).Pin(Align.Right, 18, -2), timer);
        var gold = Counter("icon_currency_gold_small", 256, user.gold, out var goldHolder);
        var gem = Counter("icon_currency_gem_small", 214, user.gem, out var gemHolder);

        // Created before the row, whose buttons call its methods.
        var top = new TopUI
        {
            objEnergyTimer = timer,
            energyTimerText = timer,
            playerLevelText = level,
            expSlider = exp,
            maxExp = exp.Label,
            expIconPos = badge,
            energyIconPos = energy.Icon,
            energyHolder = energyHolder,
            goldHolder = goldHolder,
            gemHolder = gemHolder,
            goldIconPos = gold.Icon,
            gemIconPos = gem.Icon,
        };

        var controls = Kit.Row(
            Theme.Tight,
            Kit.Stack(220, 104, exp, badge),
            Kit.Tappable(energy, top.ClcikEnergyBtn).Named("Energy"),
            Kit.Tappable(gold, top.ClickGold).Named("Gold"),
            Kit.Tappable(gem, top.ClickGem).Named("Gem"),
            Kit.Spacer(),
            Kit.IconButton("icon_gear", top.ClickSetting, size: 92).Named("Settings"));
        // The box reaches 40 above the bar and an outline past each side, which puts its upper
        // corners, rounded by 30, out of sight.
        Kit.Layer("TopBar", Kit.Box(Theme.Panel, 30).Fill(-Theme.Outline, -40, -Theme.Outline, 0), controls.Padded(16, 0).Fill())
            .DockTop(LobbyLayout.TopBarHeight).Carrying(top);
        return top;
    }

    /// <summary>It starts on the saved amount, so that only what is earned in the lobby counts up.</summary>
    private static Amount Counter(string icon, float width, long amount, out TopHolder holder)
    {
        var counter = Kit.Counter(icon, width, SlotHeight);
        // An amount beyond the range of int is cut to its limit instead of wrapping: 3,000,000,000
        // shows as 2,147,483,647.
        counter.Label.SetNumber(int.CreateSaturating(amount));
        var plus = Kit.Box(Theme.Confirm, Kit.Round).Sized(36, 36)
            .With(Kit.Flat(Color.White).Sized(18, 6), Kit.Flat(Color.White).Sized(6, 18));
        plus.Outline = 4;
        counter.With(plus.Pin(Align.BottomLeft, 38, -12));
        // The sine's absolute value makes three beats in one play, with peaks of 1.25 at t = 1/6,
        // 1/2 and 5/6, and ends at scale 1 again.
        var throb = new Animator(
            new AnimationState("Rest", 0),
            new AnimationState("Play", 0.6f, t => counter.Icon.Object.SetScale(1 + (0.25f * Math.Abs(MathF.Sin(3 * MathF.PI * t))))));
        holder = new TopHolder { text = counter.Label, animator = throb };
        return counter.Carrying(throb, holder);
    }
}
