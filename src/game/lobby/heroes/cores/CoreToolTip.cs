namespace HarrowDeck.Lobby.Heroes.Cores;

/// <summary>The bubble that explains a core slot. It is always there, and fades in and out.</summary>
public sealed class CoreToolTip : Component
{
    private static readonly string[] LockKeys =
    [
        "HeroPage_CoreInfo_Rare_Lock",
        "HeroPage_CoreInfo_Hero_Lock",
        "HeroPage_CoreInfo_Legendary_Lock",
        "HeroPage_CoreInfo_Myth_Lock",
    ];

    public required List<CoreToolTipInfo> coreToolTipInfo;
    public required UiGroup canvasGroup;

    /// <summary>The colour of each slot's lock text.</summary>
    public required Color[] textColors;

    /// <summary>Explains a slot with the first two entries alone, and says under it which grade unlocks the slot.</summary>
    public void UpdateCoreToolTip(CoreInfo info)
    {
        var slot = info.index;
        Log.Info($"coreIndex: {slot}");
        if (slot is < 0 or > CoreInfo.MythSlot)
        {
            return;
        }

        var (first, second) = (coreToolTipInfo[0], coreToolTipInfo[1]);
        first.SetActive(slot != 1);
        second.SetActive(slot is 1 or CoreInfo.LegendarySlot);
        var last = second.Object.Active ? second : first;
        if (slot == CoreInfo.LegendarySlot)
        {
            first.UpdateCoreToolTipInfo(info, 0);
            second.UpdateCoreToolTipInfo(info, 1);
            first.lockText.Text = "";
        }
        else
        {
            last.UpdateCoreToolTipInfo(info);
        }

        last.lockText.Text = info.islocked ? Helper.GetText(LockKeys[slot]) : "";
        last.lockText.Color = textColors[slot];
    }
}
