/*
 * Gives the game one static entry point to the consent interface and its stored answers.
 * InitializeAsync spawns the template, creates the service, fetches the content and its font, and
 * only then marks the manager as ready. The static queries, the setters and ShowPopupAsync go
 * through Instance, which throws until that has happened. The manager survives scene changes, and
 * a second copy removes itself in OnCreate.
 */
using Velmor.Configuration;

namespace Velmor.Policies.UserAgreement;

/// <summary>The consent package's own interface: a list of every policy, whose answers it stores. It works with no other setup.</summary>
public sealed class UserAgreementManager : Component
{
    public const string TemplatePath = "UserAgreementManager";

    private const float TallScreenRatio = 1.78f;
    private const float TallScreenTopInset = 200;

    private static UserAgreementManager? _instance;

    public required UserAgreementPopup _popup;
    public required UserAgreementToast _toast;

    private UserAgreementService? _userAgreementService;
    private bool _isInitialized;

    /// <summary>
    /// Forwards to a static event of the service, so handlers can be added before InitializeAsync
    /// has run.
    /// </summary>
    public static event Action<bool> ChangedPrivacyCollectionAgreement
    {
        add => UserAgreementService.ChangedPrivacyCollectionAgreement += value;
        remove => UserAgreementService.ChangedPrivacyCollectionAgreement -= value;
    }

    public static bool IsInitialized => _instance.IsAlive() && _instance._isInitialized;

    public static UserAgreementManager Instance
    {
        get
        {
            ValidateInitialized();
            return _instance!;
        }
    }

    private static UserAgreementService Service => Instance._userAgreementService!;

    public static Task InitializeAsync(ILocalizationService localizationService, IResourcesPathProvider? resourcesPathProvider = null) =>
        InitializeAsync(VelmorConfig.Game.Id, localizationService, resourcesPathProvider);

    public static async Task InitializeAsync(
        int gameId, ILocalizationService localizationService, IResourcesPathProvider? resourcesPathProvider = null)
    {
        // Spawns a copy on each call. When a manager already lives, OnCreate destroys the new
        // copy, and the next line keeps the old manager, which then gets a fresh service.
        var made = await ResourceUtils.InstantiateTemplateAsync<UserAgreementManager>(TemplatePath);
        var manager = _instance = _instance.IfAlive() ?? made!;
        var fontFolder = (resourcesPathProvider ?? new DefaultResourcesPathProvider()).GetFontAssetDirPath();

        var service = manager._userAgreementService = UserAgreementServiceFactory.Create(gameId, localizationService);
        await service.InitializeAsync();
        var content = await service.GetOrFetchLocalizedUserAgreementContentsAsync();
        // The content names the font, so it must be fetched first. A path missing from the font
        // table throws here, and a first initialization then leaves the manager unready.
        var font = await ResourceUtils.LoadFontAssetAsync($"{fontFolder}/{content.uiElements.fontName}");
        manager._toast.Initialize(content.uiElements, font);
        manager._popup.Initialize(content, manager._toast, font);
        manager._isInitialized = true;
    }

    public static bool IsAgreedToCompulsoryPolicies() => Service.IsAgreedToCompulsoryPolicies();

    public static bool IsAgreedToPrivacyCollection() => Service.IsAgreedToPrivacyCollection();

    public static bool IsAgreedToPushNoti() => Service.IsAgreedToPushNoti();

    public static void SetPrivacyPolicyCollectionAgreement(bool isAgreed) => Service.SetPrivacyPolicyCollectionAgreement(isAgreed);

    public static void SetPushNotiAgreement(bool isAgreed) => Service.SetPushNotiAgreement(isAgreed);

    public static UserAgreementState[] GetUserAgreementStateList() => Service.GetUserAgreementStateList();

    /// <summary>The answers replace the whole stored list. A cancelled showing stores nothing.</summary>
    public static async Task ShowPopupAsync(CancellationToken cancellationToken = default)
    {
        var states = await Instance._popup.ShowPopupAsync(cancellationToken);
        Service.SetUserAgreementStateList(states);
    }

    protected override void OnCreate()
    {
        // The curtain hangs beside this object under the canvas, so the whole canvas has to be
        // destroyed or kept, not this object alone.
        var root = Object.GetAbove<Canvas>()?.Object ?? Object;
        if (_instance.IsAlive())
        {
            root.Destroy();
            return;
        }

        _instance = this;
        root.KeepAcrossScenes();
    }

    protected override void OnEnable() => FitScreen(Screen.Size);

    /// <summary>Keeps clear of the top of a tall screen, where the camera notch is.</summary>
    internal void FitScreen(Vector2 screenSize)
    {
        // A 1080 by 1920 screen has a ratio of 1.777 and is left alone; 1080 by 2400 has 2.22 and
        // gets the inset.
        if (screenSize.Y / screenSize.X > TallScreenRatio)
        {
            var rect = Object.Rect;
            // Shrinking acts around the pivot, and the shift makes up for that: with a pivot of
            // 0.5 the rect loses 200 in height and moves down 100, so its bottom edge stays and
            // its top drops by 200. Both values are set, not added, so repeated enabling does not
            // pile up.
            rect.ExtraSize = rect.ExtraSize with { Y = -TallScreenTopInset };
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -TallScreenTopInset * rect.Pivot.Y };
        }
    }

    private static void ValidateInitialized()
    {
        if (!IsInitialized)
        {
            throw new InvalidOperationException("Please call UserAgreementManager.InitializeAsync before using this class.");
        }
    }
}
