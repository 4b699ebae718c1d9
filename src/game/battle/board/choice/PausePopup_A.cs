/*
 * Keeps the pause panel in step with the battle each time it is enabled. OnEnable refills the
 * holders from CommonCoreManager's list through SetPauseChipHolder, which also selects the first
 * core, and then reads both mute states from the mixer. SelectChip shows a core's text and leaves
 * its frame as the only one lit. The mute clicks go through ToggleMute, which keeps no flag: the
 * mixer's volume is the state.
 */
namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The pause panel's list of chosen cores, its two mutes and the debug battle's infinite life.</summary>
public sealed class PausePopup_A : Component
{
    public const string EffectsVolume = "SFXVolume";
    public const string MusicVolume = "BGMVolume";

    private const float Muted = -80;

    public required Label titleText;
    public required Label content;

    /// <summary>Holder i shows entry i of the chosen cores.</summary>
    public required PauseChipHolder[] pauseChipHolders;

    public required Image infiniteImage;
    public required Label effectsText;
    public required Label musicText;

    /// <summary>The chips with the description of the selected one, and what stands there before the first core.</summary>
    public required SceneObject list;
    public required SceneObject emptyNotice;

    public static PausePopup_A instance { get; private set; } = null!;

    public Mixer audioMixer => Mixer.Current;

    public void SetPauseChipHolder()
    {
        var chosen = CommonCoreManager.instance.commonCoreList;
        list.Active = chosen.Count > 0;
        emptyNotice.Active = chosen.Count == 0;
        // Holders past the end of the list are hidden, so with four cores holders 0 to 3 show and
        // the rest do not.
        foreach (var (index, holder) in pauseChipHolders.Index())
        {
            holder.Object.Active = index < chosen.Count;
            if (index < chosen.Count)
            {
                holder.SetChip(chosen[index]);
            }
        }

        // Selecting reads the holder's id and type, so it has to follow the loop that fills them.
        if (chosen.Count > 0)
        {
            SelectChip(0);
        }
    }

    public void SelectChip(int index)
    {
        var holder = pauseChipHolders[index];
        holder.selectFrame.Object.Active = true;
        if (holder.type == CommonData.CommonCoreEnum.TankCore)
        {
            titleText.Text = Helper.GetText(DataManager_A.instance.GetTankCore(holder.id).title);
            content.Text = JsonParser.instance.GetCoreInfo(holder.id, TankCores.Of(holder.id), true);
        }
        else if (DataManager_A.instance.GetCommonCoreData(holder.id) is { } core)
        {
            titleText.Text = Helper.GetText(core.data.title);
            content.Text = CoreChips.Describe(core);
        }

        // Clears each other frame instead of tracking the last selection, so no earlier choice can
        // stay marked.
        for (var other = 0; other < pauseChipHolders.Length; other++)
        {
            if (other != index)
            {
                UnselectChip(other);
            }
        }
    }

    public void UnselectChip(int index) => pauseChipHolders[index].selectFrame.Object.Active = false;

    public void ClickInfiniteToggle() => infiniteImage.Object.Active = GameManager.instance.ToggleInfiniteLife();

    public void Click_Debug_SFX(Label text) => ToggleMute(EffectsVolume, text);

    public void Click_Debug_BGM(Label text) => ToggleMute(MusicVolume, text);

    public void ToggleMute(string muteParam, Label text)
    {
        audioMixer.SetVolume(muteParam, IsHeard(muteParam) ? Muted : 0);
        ShowMute(muteParam, text);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        SetPauseChipHolder();

        // The mixer outlives the battle, so a mute may date from an earlier one.
        ShowMute(EffectsVolume, effectsText);
        ShowMute(MusicVolume, musicText);
    }

    /// <summary>
    /// Only a volume of exactly 0 counts as heard, so any other level reads as OFF and the next
    /// toggle brings it back to 0.
    /// </summary>
    private bool IsHeard(string muteParam) => audioMixer.GetVolume(muteParam) == 0;

    /// <summary>
    /// The parameter name is part of the label, as in SFXVolume ON, where ON means the sound is
    /// heard.
    /// </summary>
    private void ShowMute(string muteParam, Label text) => text.Text = muteParam + (IsHeard(muteParam) ? " ON" : " OFF");
}
