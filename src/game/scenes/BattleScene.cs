namespace HarrowDeck.Scenes;

/// <summary>The battle: the stage's field, the board, the waves and the interface over them.</summary>
public static class BattleScene
{
    private const int StartingSP = 100;

    private static readonly string[] Atlases = ["enemies", "effects", "bullets", "installs", "hud"];

    public static IReadOnlyList<SceneObject> Build()
    {
        var camera = new Camera();
        var field = new FieldLayout(GameEngine.instance.isTutorial ? 1 : SceneLoader.instance.stageNum);
        var numbers = Kit.Layer("Numbers");
        var popups = PauseLayout.Build();
        var hud = HudLayout.Build(field, popups.ShowPause, out var coreChoice);
        var board = BoardLayout.Build(hud.coreHolder.Require<CoreIndicatorController>());
        var debug = new DebugLayout(board);
        var game = new GameManager
        {
            mainCamera = camera,
            isDebug = Launch.IsDebug,
            debugObjects = [debug.World, debug.Interface],
            fontChanger = new FontChanger(),
            sp = StartingSP,
            upgradeCosts = [50, 100, 200, 400, 800],
            maxSpeed = 2,
        };
        // The debug tools stand above the tutorial, whose shade would otherwise refuse every press on them, their fold included.
        var screen = Kit.Canvas(
            "Battle",
            order: 10,
            numbers,
            EffectLayout.Build(field.Root),
            AirRaidLayout.Build(field.Root),
            BossPropLayout.Callout(),
            hud,
            TutorialLayout.Build(hud),
            debug.Interface,
            ToolTipLayout.Build(),
            hud.toastMessage,
            coreChoice,
            popups,
            hud.touchOff);
        var colors = new ColorManager { white = Color.White, gray = Theme.Common };
        Sprite.Warm(Atlases.SelectMany(Sprite.InAtlas));

        // The game manager resets all the others as it is created, so it comes last.
        return
        [
            new SceneObject("Camera", camera, new CameraResolution()),
            new SceneObject("Services", new PoolManager(), new EnemyFinder(), colors, debug.Meter, new DebuggerManager()),
            field.Root,
            board,
            debug.World,
            SkillLayout.Build(hud.skillSlot),
            WaveLayout.Build(field, numbers),
            screen.Carrying(game.fontChanger),
            new SceneObject("GameManager", game),
        ];
    }
}
