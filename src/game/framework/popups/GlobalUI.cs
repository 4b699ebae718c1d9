namespace HarrowDeck.Framework.Popups;

/// <summary>Holds every popup and the toast across scenes, and opens and closes popups by type.</summary>
public sealed class GlobalUI : Component
{
    public List<PopupPage> popupPages = [];
    public readonly Dictionary<EPOPUP_TYPE, SceneObject> dicPopupPages = [];
    public readonly Stack<PopupPage> popupStack = new();
    public required ToastMsg toastMsg;
    public required FontChanger fontChanger;

    public static GlobalUI instance { get; private set; } = null!;

    /// <summary>The energy panel. The lobby shows it directly, so it never enters the stack.</summary>
    public SceneObject chargeEnergyCotroller =>
        Object.Find(nameof(chargeEnergyCotroller)) ?? throw new InvalidOperationException("There is no energy panel among the popups.");

    /// <summary>The skill choice before a battle. The lobby shows it directly, so it never enters the stack.</summary>
    public SceneObject SkillSelectPopup => dicPopupPages[EPOPUP_TYPE.SKILL_SELECT];

    public void OpenPopup(EPOPUP_TYPE type) => Open(type, static page => page.OpenPopup());

    public void OpenPopup(EPOPUP_TYPE type, bool value) => Open(type, page => page.OpenPopup(value));

    public void OpenPopup(EPOPUP_TYPE type, SceneObject value) => Open(type, page => page.OpenPopup(value));

    /// <summary>Hides the popup, pops the top of the stack whichever popup that is, and reopens those left on it that show.</summary>
    public void ClosePopup(EPOPUP_TYPE type)
    {
        var page = PageOf(type);
        page.Object.Active = false;
        page.ClosePopup();
        popupStack.TryPop(out _);

        // An open hook may itself open or close a popup. A closed one can still have an entry, and has nothing left to show.
        foreach (var remaining in popupStack.ToArray().Where(static entry => entry.Object.Active))
        {
            remaining.OpenPopup();
        }
    }

    public void UpdatePopup()
    {
        foreach (var type in dicPopupPages.Keys)
        {
            PageOf(type).UpdatePopup();
        }
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        Object.KeepAcrossScenes();
        popupPages = Object.GetAllBelow<PopupPage>(includeInactive: true);
        foreach (var page in popupPages)
        {
            page.Object.Active = false;
            dicPopupPages[page.ePopupType] = page.Object;
        }
    }

    private PopupPage PageOf(EPOPUP_TYPE type) => dicPopupPages[type].Require<PopupPage>();

    private void Open(EPOPUP_TYPE type, Action<PopupPage> callHook)
    {
        var page = PageOf(type);
        page.Object.Active = true;
        callHook(page);
        popupStack.Push(page);
        fontChanger.UpdateFont();
    }
}
