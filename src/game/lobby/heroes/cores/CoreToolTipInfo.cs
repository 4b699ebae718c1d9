namespace HarrowDeck.Lobby.Heroes.Cores;

/// <summary>One core in the core tooltip.</summary>
public sealed class CoreToolTipInfo : Component
{
    public required SelectedChip chip;
    public required Label title;
    public required Label content;

    /// <summary>Says from which grade on the core is offered.</summary>
    public required Label coreTiming;

    public required Label lockText;

    public void UpdateCoreToolTipInfo(CoreInfo info)
    {
        if (info.index == CoreInfo.MythSlot)
        {
            ShowMythTexts();
            chip.icon.Sprite = info.mythIcon?.Sprite;
            return;
        }

        Log.Info($"index: {info.index}");
        ShowCore(info.key, core: info.index % 2, description: info.index);
    }

    /// <summary>The legendary form of core A (0) or B (1).</summary>
    public void UpdateCoreToolTipInfo(CoreInfo info, int index) => ShowCore(info.key, core: index, description: index == 0 ? 2 : 3);

    public void UpdateCoreToolTipInfo(string key, int index)
    {
        if (index is 0 or 1)
        {
            ShowCore(int.Parse(key, CultureInfo.InvariantCulture), core: index, description: 0);
        }
    }

    /// <summary>The name and icon of core A (0) or B (1), over the text of A, B, legendary A (2) or legendary B (3).</summary>
    public void ShowCore(int tankId, int core, int description)
    {
        var record = Core.RSS.GetTankInfo(tankId).cores[core];
        title.Text = Helper.GetText(record.title);
        chip.icon.Sprite = record.icon;
        content.Text = JsonParser.instance.GetCoreInfo(tankId, description, false);
    }

    public void ShowMythTexts()
    {
        title.Text = Helper.GetText("HeroPage_CoreInfo_Myth_Lock_Title");
        content.Text = Helper.GetText("HeroPage_CoreInfo_Myth_Lock_Content");
    }
}
