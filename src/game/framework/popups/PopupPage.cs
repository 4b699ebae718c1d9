namespace HarrowDeck.Framework.Popups;

/// <summary>A popup. <see cref="GlobalUI"/> shows and hides its object and then calls these hooks.</summary>
public class PopupPage : Component
{
    public EPOPUP_TYPE ePopupType;
    public List<LocalizationText> localTexts = [];

    /// <summary>The flag that the popup was last opened with.</summary>
    public bool stateValue;

    public readonly Dictionary<string, LocalizationText> dicLocalTexts = [];

    /// <summary>Also runs when a popup above this one closes.</summary>
    public virtual void OpenPopup() => CheckRedDots();

    public virtual void OpenPopup(bool value)
    {
        CheckRedDots();
        stateValue = value;
    }

    public virtual void OpenPopup(SceneObject obj) => CheckRedDots();

    public virtual void ClosePopup() => CheckRedDots();

    /// <summary>Runs after a change of language, also for a popup that has never been opened.</summary>
    public virtual void UpdatePopup() => localTexts.ForEach(static text => text.SetText());

    /// <summary>The close button. Each popup overrides it to close itself through <see cref="GlobalUI.ClosePopup"/>.</summary>
    public virtual void ClickClosePopup() => CheckRedDots();

    public virtual void SetSwitchLocalText(string key, bool on) => dicLocalTexts.GetValueOrDefault(key)?.SetText(on);

    protected override void OnCreate()
    {
        localTexts = Object.GetAllBelow<LocalizationText>(includeInactive: true);
        foreach (var text in localTexts.Where(static text => text.eAddonType == LocalizationText.EADDON_TYPE.SWITCH))
        {
            dicLocalTexts[text.switchKey] = text;
        }
    }

    private static void CheckRedDots() => LobbyUI.instance.IfAlive()?.PageReddotCheck();
}
