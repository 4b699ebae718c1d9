/*
 * Gives lobby tabs their shared hooks. Opening or closing a page asks LobbyUI, while it is alive,
 * to check its red dots, and OnCreate gathers the page's texts for UpdatePage to set. At start a
 * routine refreshes the font and the lobby over several frames.
 */
namespace HarrowDeck.Framework.Popups;

/// <summary>One tab page of the lobby.</summary>
public class LobbyPage : Component
{
    private const int FontRefreshFrames = 5;

    public List<LocalizationText> localTexts = [];

    /// <summary>The lobby switches to the page only while this is set.</summary>
    public bool isAcivate = true;

    public virtual void OpenPage() => CheckRedDots();

    public virtual void OpenPage(bool force) => CheckRedDots();

    public virtual void ClosePage() => CheckRedDots();

    public virtual void UpdatePage()
    {
        // The list also holds inactive texts, which are passed over here, so one switched on later
        // is set by this method only at its next call.
        foreach (var text in localTexts.Where(static text => text.Object.Active))
        {
            text.SetText();
        }
    }

    protected override void OnCreate()
    {
        localTexts = Object.GetAllBelow<LocalizationText>(includeInactive: true);
        UpdatePage();
    }

    protected override void OnStart() => StartRoutine(ChangeForceFont());

    private static void CheckRedDots() => LobbyUI.instance.IfAlive()?.PageReddotCheck();

    private static IEnumerator<Wait> ChangeForceFont()
    {
        for (var i = 0; i < FontRefreshFrames; i++)
        {
            LobbyUI.instance.fontChanger.UpdateFont();
            LobbyUI.instance.UpdatePage();
            yield return Wait.Frame;
        }
    }
}
