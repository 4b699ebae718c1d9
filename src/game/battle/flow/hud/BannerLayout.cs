/*
 * Builds two hidden banners, each with an Animator whose states redraw it from t, the share of the
 * state that has passed, 0 to 1. NewRecord returns its animator and BossWarning its whole layer;
 * HudLayout gives both to UIManager and places them in the HUD.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The announcements that sweep over the field. None of them stops the pointer.</summary>
public static class BannerLayout
{
    /// <summary>
    /// The stripes shift by this much in one loop and then start again at 0, so it has to match a
    /// whole repeat of the striped picture or the restart shows as a jump.
    /// </summary>
    private const float StripeLength = 80;

    /// <summary>
    /// Over the 2.2 seconds of the state, the ribbon overshoots to 1.2 at about 0.18 s, settles at
    /// 1 by 0.31 s, holds until 1.98 s and shrinks away.
    /// </summary>
    private static readonly Curve RecordPop = Curve.Smooth((0, 0), (0.08f, 1.2f), (0.14f, 1), (0.9f, 1), (1, 0));

    public static Animator NewRecord()
    {
        var ribbon = Kit.Ribbon("Battle_NewRecord", Theme.Special).Hang(Align.Center);
        var animator = new Animator(new AnimationState("isBest", 2.2f, t => ribbon.Object.SetScale(RecordPop.At(t))));
        Kit.Stack(0, 0, ribbon).Hang(Align.Top, 0, -WaveBarLayout.Height - 40).Named("NewRecord").Hidden().Carrying(animator);
        return animator;
    }

    public static SceneObject BossWarning()
    {
        // The glow reddens the edges of the whole screen, over the controls that the player goes on pressing.
        var glow = Kit.Backdrop("fx_vignette").Tinted(Theme.Danger);
        glow.Object.Add(new UiGroup { LetsPressesThrough = true });
        var boss = Kit.Icon(null, 340).Hang(Align.Left, 190, 30);
        var word = Kit.Label("Battle_Warning", 116, Theme.Main).Sized(660, 140).Hang(Align.Center, 150, 30);
        var upper = Kit.Picture("hazard_stripes").Hang(Align.Top);
        var lower = Kit.Picture("hazard_stripes").Hang(Align.Bottom);
        var band = Kit.Flat(Color.Hex(0xB3263A), 0).Sized(Screen.Width, 290).Hang(Align.Center, 0, 236)
            .With(upper, lower, boss, word, Kit.Label("Battle_BossComing", Theme.HeadingText).Sized(660, 60).Hang(Align.Center, 150, -66));
        // The boss icon is looked up when "in" begins, not when the banner is built, so it follows
        // the boss that WaveManager holds at that moment.
        var animator = new Animator(
            new AnimationState("in", 0.2f, t => Unfold(Ease.OutBack.At(t))) { Events = [(0, () => boss.Sprite = StageBossIcon())] },
            new AnimationState("bossWarning1", 0.75f, Flash) { Loops = true },
            new AnimationState("bossWarning2", 0.2f, t => Unfold(1 - t)));
        return Kit.Layer("BossWarning", glow, band).Hidden().Carrying(animator);

        void Unfold(float amount)
        {
            band.Object.Scale = new Vector2(1, amount);
            // OutBack runs past 1 before it settles, which suits the band's height but not the
            // glow, hence the clamp.
            glow.Alpha = 0.4f * Maths.Clamp01(amount);
        }

        void Flash(float t)
        {
            // The beat goes 0, 1, 0 within a loop, so the glow starts and ends at 0.4, the value
            // that the unfolding leaves behind, and peaks at 0.9.
            var beat = MathF.Sin(t * MathF.PI);
            band.Object.SetScale(1);
            glow.Alpha = 0.4f + (0.5f * beat);
            word.Object.SetScale(1 + (0.08f * beat));
            upper.Object.Rect.AnchoredPosition = new Vector2(StripeLength * t, 0);
            lower.Object.Rect.AnchoredPosition = new Vector2(-StripeLength * t, 0);
        }
    }

    private static Sprite? StageBossIcon() => DataManager_A.instance.GetBossData(WaveManager.instance.bossInfo.enemyPrefab.Name)?.icon;
}
