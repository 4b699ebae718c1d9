namespace HarrowDeck.Scenes;

/// <summary>The first scene: the objects that stay for the whole run, and the script that leads on from here.</summary>
public static class StartUpScene
{
    private static readonly int[] TutorialDeck = [1001, 1004, 1101, 1306, 1203];

    public static IReadOnlyList<SceneObject> Build()
    {
        var devScene = Launch.Options.Scene is SceneNames.StartUp ? null : Launch.Options.Scene;
        var deck = TutorialDeck.Select(static id => new CommonData.SelectedTank { id = id, level = 1 }).ToList();
        return
        [
            EngineObject(devScene == null ? GameEngine.ObjectTag : GameEngine.DevObjectTag),
            GlobalUILayout.Build(),
            On(new Camera { Background = Theme.Ink }),
            On(new SceneLoader { selectedTanks = deck }),
            On(devScene == null ? new InitScene() : new DevStart(devScene)),
        ];
    }

    // In start-up order. The date manager reads the save, so it stands after the player data manager.
    private static List<ManagerBase> Managers() =>
    [
        new ResourceManager(),
        new InputManager { gameInputs = [new("InputMobile", () => On(new InputMobile())), new("InputPC", () => On(new InputPC()))] },
        new DataManager { playerSlotInfosForDev = [.. TutorialDeck.Select(DevSlot)] },
        new SceneLoadingManager(),
        new SoundManager { bgmSource = new AudioSource(), sfxMixer = Mixer.Current.Effects, bgmMixer = Mixer.Current.Music },
        new StateManager(),
        new LocalDateTimeManager(),
        new EventLogManager(),
        new AnalyticsAppManager(),
        new ADManager(),
    ];

    private static SceneObject EngineObject(string tag)
    {
        var managers = Managers();
        var engine = new GameEngine { showFPS = Launch.IsDebug };
        var attribution = new AttributionScript { devKey = Settings.Current.AttributionDevKey, appID = Settings.Current.AttributionAppId };
        var core = new Core { managerList = managers, attributionScript = attribution };
        var root = new SceneObject("GameEngine", engine, core, attribution) { Tag = tag }.With([.. managers.Select(On)]);

        var sound = managers.OfType<SoundManager>().Single();
        sound.Object.With(On(sound.bgmSource)).Add(new AudioSource());

        return root.With(
            On(Fonts()),
            On(Colors()),
            On(new TimeManager()),
            On(new JsonParser()),
            On(new GoogleSheetLoader()),
            On(new DataManager_A()),
            On(new CSVReader()),
            On(new SaveManager()),
            DiagnosticsOverlay.Build(engine));
    }

    private static FontController Fonts() => new()
    {
        font_KR = Font.Korean,
        font_ENG = Font.English,
        font_JP = Font.Japanese,
        font_CHI = Font.SimplifiedChinese,
        font_TAW = Font.TraditionalChinese,
        font_KIMBERRY = Font.English.Copy(),
        font_KIMBERRY_OUTLINE = Font.English.Copy(),
    };

    private static ColorTable Colors()
    {
        List<Color> grades = [Theme.Common, Theme.Rare, Theme.Epic, Theme.Legendary, Theme.Myth, Theme.Sp];
        return new ColorTable
        {
            gradeColors = grades,
            textColors = grades.ConvertAll(static color => Color.Lerp(color, Color.White, 0.25f)),
            powerUpTitleColor = Theme.Main,
        };
    }

    private static SceneObject On(Component component) => new(component.GetType().Name, component);

    private static PlayerSlotInfo DevSlot(int tankId) => new() { key = $"{tankId}", characterName = $"{tankId}", level = 1 };
}
