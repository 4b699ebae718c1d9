namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Puts the HUD together: the top bar, the console at the bottom and what appears over the field between them.</summary>
public static class HudLayout
{
    public const float ConsoleHeight = 450;

    /// <summary>How far the lit BUILD button stands out of the console's top edge; the skill button stands out less.</summary>
    public const float RollButtonRise = (RollButtonLayout.Height / 2) - RollButtonDrop;

    /// <summary>The core bar stands clear of everything that stands out of the console, so that no count under a chip is hidden.</summary>
    public const float CoreBarBottom = ConsoleHeight + RollButtonRise + 6;

    public const float CoreBarTop = CoreBarBottom + CoreBarLayout.Height;

    private const float RollButtonDrop = 68;
    private const float WavePulse = 0.035f;

    // Dark enough to read as switched off, light enough that the core's effect and the board still show through.
    private const float TouchOffShade = 0.45f;

    private const int DeckSlots = 5;
    private const float SkillButtonSize = 176;

    /// <summary>
    /// The toast, the core choice and <see cref="UIManager.touchOff"/> are left for the scene to put on top, in that order: the
    /// choice covers whatever the battle was saying when it opened.
    /// </summary>
    public static UIManager Build(FieldLayout field, Action pause, out SceneObject coreChoice)
    {
        var top = new WaveBarLayout(field, pause);
        var toast = BuildToast();
        var roll = new RollButtonLayout(toast);
        var sp = Kit.Counter("icon_sp", width: 264, height: 84).Named("SP");
        var slots = Enumerable.Range(0, DeckSlots).Select(DeckSlotLayout.Build).ToArray();
        var choice = new CoreChoiceLayout();
        // From a pick to the end of its apply routine every press is swallowed, and the battle shows it shaded for exactly that time.
        var touchOff = Kit.Blocker(Theme.Shade.WithAlpha(TouchOffShade)).Named("TouchOff").Hidden();
        var hud = new UIManager
        {
            goldText = sp.Label,
            endZoneParticle = field.CastleFall,
            rollBtn = roll.Button,
            normalBtnGameobject = roll.NormalFace,
            rollCostText = roll.Cost.Label,
            rollBuildText = roll.Caption,
            rollInactive = roll.InactiveFace,
            rollActiveColor = Color.White,
            rollNoSPColor = Color.Hex(0xFF8085),
            rollNoSpaceColor = Theme.Muted,
            rollSPInactiveColor = Theme.Muted,
            rollSPHolder = roll.Content,
            rollBtnSPIcon = roll.Cost.Icon,
            tankDeckHolders = slots,
            waveCountText = top.Wave,
            waveStartBtn = BuildWaveButton(),
            waveStartPanel = Kit.Ribbon("Battle_BossComing", Theme.Danger).Hang(Align.Center).Springs().Carrying(new WaveStartPanel()),
            waveSlider = top.Progress,
            bestObject = top.BestMarker,
            waveEffectAnimator = BannerLayout.NewRecord(),
            timeText = top.Clock,
            gameSpeedText = top.Speed,
            bossWarningPanel = BannerLayout.BossWarning(),
            toastMessage = toast,
            touchOff = touchOff,
            coreHolder = CoreBarLayout.Build(choice.LandingPoint).Pin(Align.BottomLeft, Theme.Tight, CoreBarBottom),
            skillSlot = Kit.Stack(SkillButtonSize, SkillButtonSize).Named("SkillSlot"),
            hpController = top.Lives,
            selectHolder = choice.Group,
            deckChoices = choice.Cards,
            coreHideBtn = choice.Peek,
            deckCanvasGroup = choice.CardGroup,
            tankChoiceUI = choice.Panel,
            rerollBtn = choice.Reroll,
            ingameChoice = choice.Choice,
            selectedChipStart = choice.Chip,
            isInfiniteCore = false,
            textTankChoice = choice.Choice,
        };
        roll.Button.Clicked += () => hud.ClickRollBtn(roll.Button);

        var ground = Kit.Box(Theme.Panel, 48).Fill(-Theme.Outline, 0, -Theme.Outline, -60);
        var console = new SceneObject("Console").DockBottom(ConsoleHeight).With(
            ground,
            sp.Pin(Align.TopLeft, Theme.Margin, 52),
            roll.Button.Hang(Align.Top, 0, -RollButtonDrop),
            hud.skillSlot.Hang(Align.TopRight, -170, -78),
            Kit.Row(Theme.Tight, [.. slots]).DockBottom(DeckSlotLayout.Height, 20).Named("Deck"));
        // The bar comes after the console, so that nothing of the console, not even the skill button's rays, is drawn over a count.
        Kit.Layer("Hud", console, hud.coreHolder, hud.waveStartBtn, top.Root)
            .With(hud.waveStartPanel, hud.waveEffectAnimator, hud.bossWarningPanel)
            .Add(hud);
        coreChoice = choice.Root;
        return hud;
    }

    private static SpawnToastMessage BuildToast()
    {
        var bubble = Kit.Toast().Hang(Align.Center, 0, -190).Carrying(new ToastController());
        var toast = bubble.Object.Add(new SpawnToastMessage { message = bubble.Label });
        bubble.Seconds = 1.4f;
        bubble.Ended += toast.InactiveToastMessage;
        return toast;
    }

    private static WaveStartBtn BuildWaveButton()
    {
        string[] faces = ["wave_button_start", "wave_button_next", "wave_button_boss"];
        var face = Kit.Picture(faces[0]).Pulses(WavePulse);
        var text = Kit.Label(Kit.Plain("WAVE START"), 40).Hang(Align.Center, 0, 8);
        text.Object.SetScale(1.25f);
        var look = new WaveStartBtn
        {
            waveStartSprite = Sprite.Require(faces[0]),
            waveNextSprite = Sprite.Require(faces[1]),
            waveBossSprite = Sprite.Require(faces[2]),
            waveStartTextColor = Color.White,
            waveNextTextColor = Color.White,
            waveBossTextColor = Theme.Main,
            yellowColor = Theme.Main,
            redColor = Theme.Danger,
            waveSprite = face,
            waveText = text,
            arrows = [Arrow(-222, 0), Arrow(-190, 0), Arrow(190, 180), Arrow(222, 180)],
        };

        // The whole of the button's area, its faint shadow and clear margin included, stands above the core bar, and so does its
        // face at the top of its pulse: neither a chip nor the bar's rim is ever under the button.
        const float ButtonHeight = 140;
        var button = Kit.Stack(560, ButtonHeight, face.With(text).With([.. look.arrows]))
            .Hang(Align.Bottom, 0, CoreBarTop + (ButtonHeight / 2)).Named("Wave");
        Kit.Tappable(button.Springs(0.3f).Carrying(look), static () => WaveManager.instance.ForceStartWave()).Silent();
        return look;

        static Image Arrow(float x, float degrees) =>
            Kit.Icon("wave_arrow", 56).Tinted(Theme.Main).Hang(Align.Center, x, 8).Turned(degrees);
    }
}
