/*
 * Builds the top bar's object tree once, in the constructor, and exposes the parts that change
 * later as properties. Each life comes from BuildLife, and the row that shows the lives also
 * carries the HpController that groups them.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The HUD's top bar: pause and speed, the wave with its progress, the lives and the clock.</summary>
public sealed class WaveBarLayout
{
    public const float Height = 164;

    /// <summary>
    /// The length of hPs. UIManager.UpdateHP goes by the length of such an array, so a maximum
    /// above 4 would show no fifth heart.
    /// </summary>
    private const int LifeSlots = 4;
    private const float HeartSize = 68;

    private static readonly ParticleStyle LostHeart = new()
    {
        SpriteKey = "icon_heart_broken",
        Burst = 1,
        Life = 1.1f,
        Speed = 4,
        Heading = 100,
        Drag = 2.5f,
        Size = 0.9f,
        Growth = 1.6f,
        FadeOut = 0.35f,
    };

    public WaveBarLayout(FieldLayout field, Action pause)
    {
        // GameManager.instance is looked up at each press, not now, so the bar can be built before
        // a game manager exists.
        var speed = Kit.Button(Theme.Neutral, Kit.Plain("x1"), static () => GameManager.instance.ClickChangeGameSpeed());
        Speed = speed.Label;
        Speed.FontSize = Theme.HeadingText;
        Wave = Kit.Title(Kit.Plain(Helper.GetText("Battle_Ready"))).Sized(WaveManager.SliderWidth, 76);
        BestMarker = Kit.Stack(0, 0, Kit.Flat(Theme.Cream).Sized(6, 40), Kit.Tag("Battle_Best", Theme.Special).Hang(Align.Center, 0, -40));
        Progress = Kit.Bar(Theme.Warm, 40).Wide(WaveManager.SliderWidth).With(BestMarker.Hang(Align.Center).Named("Best").Hidden());
        Clock = Kit.Label(Kit.Plain("00:00"));
        Lives = new HpController { hPs = [.. Enumerable.Range(0, LifeSlots).Select(_ => BuildLife(field))] };

        var ground = Kit.Box(Theme.Panel, 40).Fill(-Theme.Outline, -60, -Theme.Outline, 0);
        ground.Lip = 8;
        Root = new SceneObject("TopBar").DockTop(Height).With(
            ground,
            Kit.Row(Theme.Tight + 4, Kit.IconButton("icon_pause", pause).Named("Pause"), speed.Sized(112, 104).Named("Speed"))
                .Pin(Align.Left, Theme.Gap, 4),
            Wave.Pin(Align.Top, 0, 10),
            Progress.Pin(Align.Top, 0, 92),
            Kit.Row(0, [.. Lives.hPs]).Carrying(Lives).Hang(Align.TopRight, -160, -54).Named("Lives"),
            Clock.Hang(Align.TopRight, -160, -116));
    }

    public SceneObject Root { get; }

    public Label Speed { get; }

    public Label Wave { get; }

    public Gauge Progress { get; }

    public SceneObject BestMarker { get; }

    public Label Clock { get; }

    public HpController Lives { get; }

    /// <summary>
    /// Works beyond its result: the burst is added to the castle, so each bar that is built puts
    /// four more objects there.
    /// </summary>
    private static HP BuildLife(FieldLayout field)
    {
        // The same heart is both hpIcon and the content of activeDepot, so it can be reached alone
        // or together with its depot.
        var heart = Kit.Icon("icon_heart", HeartSize).Springs(0);
        var life = new HP
        {
            hpIcon = heart,
            activeDepot = Kit.Stack(HeartSize, HeartSize, heart),
            inactiveDepot = Kit.Icon("icon_heart_empty", HeartSize).Springs(1.8f).Hidden(),
            destroyEffect = Sparks.Build("LostHeart", EnemyEffects.Blast, LostHeart),
        };

        // The heart breaks where the enemy strikes, which is where the player is looking.
        field.Castle.With(life.destroyEffect);
        // No variable keeps the row: Carrying ties life to it, and the constructor lines the lives
        // up by way of their HP.
        Kit.Row(0, life.activeDepot, life.inactiveDepot).Named("Life").Carrying(life);
        return life;
    }
}
