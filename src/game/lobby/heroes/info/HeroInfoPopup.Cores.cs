namespace HarrowDeck.Lobby.Heroes.Info;

// The row of core slots, and the tooltip that explains them.
public sealed partial class HeroInfoPopup
{
    /// <summary>A press on an object with this tag leaves the core tooltip open.</summary>
    public const string InfoViewTag = "InfoView";

    private const float ToolTipFadeSeconds = 0.1f;

    // The entries are core A, core B, their two legendary forms, and the myth text.
    private const int MythEntry = 4;

    private static readonly int[][] EntriesBySlot = [[0], [1], [2, 3], [MythEntry], [0, 1, 2, 3]];

    public required List<CoreInfo> coreInfos;
    public required CoreToolTip coreToolTip;
    public bool isToolTip;

    public void SetCoreInfo(string key, int grade)
    {
        for (var slot = 0; slot < coreInfos.Count; slot++)
        {
            coreInfos[slot].UpdateCoreInfo(key, slot, grade);
        }

        var tankId = int.Parse(key, CultureInfo.InvariantCulture);
        for (var entry = 0; entry < MythEntry; entry++)
        {
            coreToolTip.coreToolTipInfo[entry].ShowCore(tankId, core: entry % 2, description: entry);
        }

        coreToolTip.coreToolTipInfo[MythEntry].ShowMythTexts();
    }

    public void ClickCoreSkill(CoreInfo info)
    {
        ShowCoreToolTip(true);
        var shown = EntriesBySlot.ElementAtOrDefault(info.index) ?? [];
        foreach (var (index, entry) in coreToolTip.coreToolTipInfo.Index())
        {
            entry.SetActive(shown.Contains(index));
        }
    }

    public void HideToolTip() => ShowCoreToolTip(false);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && Pointer.Selected?.Tag != InfoViewTag)
        {
            HideToolTip();
        }
    }

    private void ShowCoreToolTip(bool shown)
    {
        isToolTip = shown;
        Tween.KillAll(coreToolTip.canvasGroup);
        coreToolTip.canvasGroup.FadeTo(shown ? 1 : 0, ToolTipFadeSeconds).InRealTime();
    }
}
