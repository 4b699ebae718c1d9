/*
 * Follows the game from launch through the splash, the managers, the tables and the loading screen
 * into a scene, and then tests single steps of that path. The tests of the whole game wait on
 * flags that rise in order: isCoreReady once the managers have started, isLoadingComplete once the
 * gauge is full, and finally the scene itself. Other tests build a Core or ResourceManager of
 * their own, or copy tables by hand, to control exactly what goes in. Waiting for the right flag
 * matters, since several checks hold only between two of these stages.
 */
using HarrowDeck.Services.Connectivity;
using Velmor.Splash;

namespace HarrowDeck.Tests.GameFramework;

public sealed class StartUpTests
{
    [Fact]
    public void ANewPlayerGoesFromTheSplashPastAFullGaugeIntoTheBattle()
    {
        using var game = Player.NewGame();
        game.Until(() => Core.instance.isCoreReady);
        Assert.True(game.Sees("Splash"));
        // The managers are ready before the tables are, and the splash still covers the screen at
        // this point.
        Assert.False(Core.instance.AreTablesReady);
        Assert.All(Core.instance.managerList, manager => Assert.True(manager.isReady));

        game.Until(() => Core.LOADING.isLoadingComplete);
        Assert.Equal("100%", LoadingUI.instance.txtGage.Text);
        // A full gauge does not yet mean that the battle is loaded; that happens only afterwards.
        Assert.False(SceneDirector.IsLoaded(SceneNames.Battle));

        game.UntilSceneShows();
        Assert.True(SceneDirector.IsLoaded(SceneNames.Battle));
        Assert.True(GameEngine.instance.isTutorial);
        Assert.True(AttributionSdk.Current.IsStarted);
        Assert.False(game.Sees("Splash"));
    }

    [Fact]
    public void TheGateCoversTheWayIntoABattleAndTheLoadingScreenLeadsBack()
    {
        using var game = Player.InLobby();
        Core.instance.SampleGameStart();
        // Once the lobby is gone the gate must be fully shut, with its left half at its resting
        // position of zero.
        game.Until(() => !SceneDirector.IsLoaded(SceneNames.Lobby));
        Assert.Equal(Vector2.Zero, game.Find("gate_left").Rect.AnchoredPosition);
        // The topmost thing hit at the centre belongs to the loading screen, so touches cannot
        // reach the scene being swapped behind it.
        Assert.True(Canvas.HitTest(Screen.Centre)!.IsWithin(LoadingSceneManager.instance.Object));
        Assert.False(GameManager.instance.isLoadingComplete);

        game.UntilSceneShows();
        Assert.True(GameManager.instance.isLoadingComplete);
        Assert.Equal(1, Mixer.Current.TimesPlayed("b_ingame_gate_open"));

        Core.instance.GoToScene(SceneNames.Lobby);
        game.UntilSceneShows();
        Assert.True(LobbyUI.instance.IsAlive());
        // The battle's manager must go with its scene, or its state would carry over into the
        // lobby.
        Assert.False(GameManager.instance.IsAlive());
    }

    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.Battle)]
    [InlineData(SceneNames.Sample)]
    [InlineData(SceneNames.DeckSelect)]
    public void ADeveloperStartsInAnySceneWithoutTheSplash(string scene)
    {
        using var game = Player.Start(new PlayerOptions { Scene = scene });
        game.Until(() => SceneDirector.IsLoaded(scene), seconds: 1);
        // The tag and the flag tell an engine object made for a developer's start from that of a
        // normal launch, which also starts the attribution SDK.
        Assert.Equal((GameEngine.DevObjectTag, true), (GameEngine.instance.Object.Tag, GameEngine.instance.isDev));
        Assert.False(AttributionSdk.Current.IsStarted);
    }

    [Fact]
    public void ABrokenSplashDoesNotStopTheStart()
    {
        // The template throws only when it is built, so the failure comes while the splash is
        // being shown and not while it is registered.
        var broken = new Template("Broken", () => throw new InvalidOperationException("no logo"));
        using var game = Player.Start(new PlayerOptions { Scene = SceneNames.Sample });
        game.UntilSceneShows();
        game.ExpectError("no logo");
        var shipped = SplashLayout.Build();
        // Only the canvas is replaced. The shipped curve is kept, so the broken canvas is the
        // single cause of failure.
        new SplashResourceScriptableObject(broken, shipped.SplashCanvasPrefab, shipped.GetCurve)
            .Register(SplashResourceScriptableObject.DefaultPath);

        // This scene starts without a splash, so the script that shows it is added by hand after
        // the broken resource is in place.
        var script = new SceneObject("Init").Spawn().Add(new InitScene());
        game.Until(() => script.isSplashEnd, seconds: 1);
        game.Step();
        // The one expected error is all that is logged, and the splash still reports its end.
        Assert.Single(game.Errors);
        Assert.False(game.Sees("Splash Canvas"));
    }

    [Fact]
    public void EachManagerStartsOnceThoseBeforeItHaveFinishedAndAreRegistered()
    {
        using var game = BareGame.Start();
        var (slow, probe) = (new SlowManager(), new ProbeManager());
        // A separate registry lets the test choose the managers and their order. It borrows the
        // attribution script from the running game.
        var registry = new Core { managerList = [slow, probe], attributionScript = Core.instance.attributionScript };
        // The probe reads this field as soon as it is initialised, so it must be set before
        // CoreInit runs.
        probe.registry = registry;
        new SceneObject("Registry", registry, slow, probe).Spawn();

        registry.StartRoutine(registry.CoreInit());
        game.Until(() => registry.isCoreReady, seconds: 1);

        // The probe found the slow manager finished and registered when its own turn came, and
        // both were registered by the time of the processing that follows.
        Assert.Equal((true, 2), (probe.sawSlowRegistered, probe.registeredWhenAllStarted));
        Assert.Same(probe, registry.managerDic[typeof(ProbeManager)]);
        // The second Core does not take the place of the running one.
        Assert.NotSame(registry, Core.instance);
    }

    [Fact]
    public void ASecondEngineObjectAndAnUnknownSceneChangeNothing()
    {
        using var game = Player.InLobby();
        var first = GameEngine.instance;
        // The object carries the real engine tag, so it competes with the first one and has to
        // give way.
        var second = new SceneObject("Second", new GameEngine()) { Tag = GameEngine.ObjectTag }.Spawn();
        game.ExpectError("Nowhere");
        Core.instance.GoToScene("Nowhere");
        // A few frames give the duplicate time to go and a wrong scene change time to show.
        game.Step(3);

        Assert.False(second.IsAlive());
        Assert.Same(first, GameEngine.instance);
        Assert.True(SceneDirector.IsLoaded(SceneNames.Lobby));
    }

    [Fact]
    public void CopyingTheTablesSumsLevelCostsAndReadsRewardBoxes()
    {
        using var game = Player.OnStage(() => []);
        var resources = new ResourceManager();
        // The placeholder nines show which entries the copy overwrites.
        resources.dicCommonGameDataInfo["Character_CardRequire"] = new CommonGameDataInfo { value02 = ["9", "9", "9"] };
        LevelUpInfo Level(int level, int material) => new() { key = $"{level}", levelGold = level * 100, levelMaterial = material };
        var master = new TankDataJson
        {
            TankLevelInfo = [Level(1, 0), Level(2, 2), Level(3, 5)],
            TextInfo = [new() { key = "Hello", en = "first" }, new() { key = "HELLO", en = "second" }],
            ChallengeReward = [new() { key = "box", reward = ["item_gold/500"] }],
        };

        MasterTables.Copy(master, resources);

        // Totals run up to and including each level: gold 100, 100 + 200 = 300 and 300 + 300 =
        // 600; material 0, 2 and 2 + 5 = 7.
        Assert.Equal([(100, 0), (300, 2), (600, 7)], resources.dicLevelUpInfo.Values.Select(row => (row.totalGold, row.totalMaterial)));
        // The entries take the material of levels 2 and 3 in turn. There is no level 4, so the
        // last one keeps its 9.
        Assert.Equal(["2", "5", "9"], resources.GetCommonGameDataInfo("Character_CardRequire").value02);
        // Keys that differ only in case are one key, and the later row wins.
        Assert.Equal("second", resources.dicTextInfo["hello"].en);
        Assert.Equal(500, Assert.Single(resources.GetChallengeRewardInfo("box").reward).value);
    }

    [Fact]
    public void TheRegistryKeepsTheFirstPlaceOfAKeyTheLastRowOfItAndCountsLevelsByGrade()
    {
        using var game = BareGame.Start();
        // Each row has level 1, so the expected maximum can come only from counting the rows of a
        // grade, not from reading their levels.
        LevelDataSupportInfo Level(int grade) => new() { grade = grade, level = 1 };
        DailyChallengeInfo Quest(string key, int points) => new() { key = key, pointValue = points };
        var island = new Template("Island_Meadow", () => new SceneObject("Island"));
        var resources = new ResourceManager
        {
            levelDataSupportInfoAsset = new() { levelDataSupportInfos = [Level(0), Level(0), Level(0), Level(1), Level(1)] },
            dailyChallengeInfoAsset = new() { dailyChallengeInfos = [Quest("a", 1), Quest("b", 2), Quest("a", 3)] },
            playerPrefab_directory = [island],
            chapterPrefab_directory = [island],
        };

        // One step of the routine is enough to fill the lookups from the assets.
        resources.InitManager().MoveNext();
        MasterTables.Copy(new TankDataJson { DailyChallenge = [Quest("b", 4)] }, resources);

        // The second row for a replaces the first but keeps its place at the front. The copied
        // table then changes b from 2 to 4 and leaves a alone, although a is missing from it.
        Assert.Equal([("a", 3), ("b", 4)], resources.GetAllDailyQuestInfo().Select(quest => (quest.key, quest.pointValue)));
        Assert.Equal((3, 2), (resources.GetGradeMaxLevel(0), resources.GetGradeMaxLevel(1)));
        // A grade without rows has no entry and throws instead of returning zero.
        Assert.Throws<KeyNotFoundException>(() => resources.GetGradeMaxLevel(2));
        Assert.Equal((true, false), (resources.GetChapterPrefab("Island_MEADOW") != null, resources.GetPlayerPrefab("Island_Meadow") != null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInternetCountsAsThereExactlyWhileTheSystemReachesTheNetwork(bool isReachable)
    {
        using var game = Player.OnStage(() => []);
        DeviceNetwork.Current.ReachableOverride = isReachable;

        Assert.Equal(isReachable, Core.CanInternetAccess());
        // Without a network there can be no Wi-Fi. With one, nothing is claimed, since the device
        // may be connected in another way.
        Assert.False(!isReachable && Core.IsWiFiConnect());
    }

    [Fact]
    public void PastTheTutorialADeveloperEntersTheBattleThroughTheGate()
    {
        using var game = Player.InLobby();
        // The restart comes from a player who is already in the lobby, so the battle opens without
        // the tutorial.
        game.Restart(next: new PlayerOptions { Scene = SceneNames.Battle });

        // The manager may not exist yet. In that case the comparison with true is false and the
        // wait goes on.
        game.Until(() => GameManager.instance.IfAlive()?.isLoadingComplete == true, seconds: 5);
        game.UntilSceneShows();
        // The button can be reached only once the gate no longer covers it.
        Assert.True(Player.CanReach(game.Find("Roll")));
    }

    /// <summary>
    /// Takes five frames to start, so a registry that did not wait would reach the probe too early.
    /// </summary>
    private sealed class SlowManager : ManagerBase
    {
        public override IEnumerator<Wait> InitManager()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                yield return Wait.Frame;
            }
        }
    }

    private sealed class ProbeManager : ManagerBase
    {
        public Core registry = null!;
        public bool sawSlowRegistered;
        public int registeredWhenAllStarted;

        /// <summary>
        /// This method has no yield of its own, so its body runs at the call itself and records the
        /// state at the moment the registry turns to this manager.
        /// </summary>
        public override IEnumerator<Wait> InitManager()
        {
            // False both when the slow manager is not registered and when it is registered but not
            // ready.
            sawSlowRegistered = registry.managerDic.GetValueOrDefault(typeof(SlowManager)) is { isReady: true };
            return base.InitManager();
        }

        /// <summary>
        /// A count of 2 includes the probe itself, so this step runs only after the last manager is
        /// registered.
        /// </summary>
        public override void AfterInitProcessing() => registeredWhenAllStarted = registry.managerDic.Count;
    }
}
