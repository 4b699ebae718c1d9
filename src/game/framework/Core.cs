using System.Net.NetworkInformation;
using HarrowDeck.Services.Connectivity;

namespace HarrowDeck.Framework;

/// <summary>The registry of long-lived managers: it starts them in order, and everything else finds them through it.</summary>
public sealed class Core : Component
{
    public required List<ManagerBase> managerList;
    public readonly Dictionary<Type, ManagerBase> managerDic = [];
    public required AttributionScript attributionScript;
    public bool isCoreReady;
    public Vector2 baseScreenRaio = new(16, 9);
    public float uiScreenRatio = 1;
    public bool CheckUserAgreementForTalmey;
    public bool isAgree;

    public static Core instance { get; private set; } = null!;

    // Each of these is null until its manager is registered, which only start-up code can observe.
    public static ResourceManager RSS => Get<ResourceManager>()!;

    public static InputManager INPUT => Get<InputManager>()!;

    public static DataManager DM => Get<DataManager>()!;

    public static SceneLoadingManager LOADING => Get<SceneLoadingManager>()!;

    public static SoundManager SOUND => Get<SoundManager>()!;

    public static StateManager STATE => Get<StateManager>()!;

    public static LocalDateTimeManager TIME => Get<LocalDateTimeManager>()!;

    public static EventLogManager EVENT_LOG => Get<EventLogManager>()!;

    public static ADManager AD => Get<ADManager>()!;

    /// <summary>The master data is in the resource manager, so texts and items can be looked up.</summary>
    public bool AreTablesReady { get; private set; }

    /// <summary>The manager registered under exactly this type, never under a base type.</summary>
    public static T? Get<T>()
        where T : ManagerBase => instance.IsAlive() ? instance.managerDic.GetValueOrDefault(typeof(T)) as T : null;

    /// <summary>The network is reachable, and through a local-area link rather than a mobile one.</summary>
    public static bool IsWiFiConnect() => DeviceNetwork.Current.IsReachable && NetworkInterface.GetAllNetworkInterfaces().Any(static adapter =>
        adapter.OperationalStatus == OperationalStatus.Up
        && adapter.NetworkInterfaceType is NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet);

    /// <summary>The system reports the network as reachable.</summary>
    public static bool CanInternetAccess() => DeviceNetwork.Current.IsReachable;

    public void Init() => StartRoutine(CoreInit());

    public IEnumerator<Wait> CoreInit()
    {
        ScreenCheck();
        for (var i = 0; i < managerList.Count; i++)
        {
            yield return StartRoutine(managerList[i].ManagerInitProcessing());
            managerDic[managerList[i].GetType()] = managerList[i];
        }

        managerList.ForEach(static manager => manager.AfterInitProcessing());
        isCoreReady = true;

        var engine = GameEngine.instance;
        if (!engine.isDev)
        {
            yield return Wait.Until(static () => InitScene.instance.isSplashEnd);
        }

        MasterTables.Copy(JsonParser.instance.masterJson, RSS);
        engine.isTutorial = !DM.userData.isTutorialComplete;
        GlobalUI.instance.fontChanger.UpdateFont();
        AreTablesReady = true;

        if (!engine.isDev)
        {
            yield return StartRoutine(LOADING.SceneLoadingWithAsync(engine.isTutorial ? SceneNames.Battle : SceneNames.Lobby));
        }
    }

    public void ScreenCheck() => uiScreenRatio = (float)Screen.Height / Screen.Width < baseScreenRaio.X / baseScreenRaio.Y ? 1 : 0;

    public float GetUIScreenRatio() => uiScreenRatio;

    /// <summary>Loads a scene behind the loading screen.</summary>
    public void GoToScene(string sceneName) => StartRoutine(LOADING.SceneLoadingWithAsync(sceneName));

    /// <summary>Goes from the lobby through the gate into the battle.</summary>
    public void SampleGameStart()
    {
        SOUND.PlaySound("b_ingame_gate_close", false);
        GameStart();
    }

    public void GameStart() => StartRoutine(LOADING.SceneLoadingDirectAsync());

    public void ReleaseManagers() => managerDic.Clear();

    /// <summary>Asks for the player's consent when it is missing, and ends once it is given.</summary>
    public async Task CheckUserAgreement() => isAgree = await ConsentCheck.RunAsync(Lifetime);

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }
}
