namespace HarrowDeck.Framework.Localisation;

/// <summary>Fills the label on its object from a text key, in the player's language.</summary>
public sealed class LocalizationText : Component
{
    public EADDON_TYPE eAddonType;
    public string key = "";

    /// <summary>The name by which the owning popup picks between <see cref="onKey"/> and <see cref="offKey"/>.</summary>
    public string switchKey = "";

    public string onKey = "";
    public string offKey = "";
    public bool isFirstSetting;
    public string currentKey = "";

    public enum EADDON_TYPE
    {
        /// <summary>Set from its key whenever it is shown.</summary>
        RUNTIME,

        /// <summary>Left to its owner.</summary>
        MANUAL,

        /// <summary>One of two keys, chosen by its popup.</summary>
        SWITCH,
    }

    // Looked up on use: a popup refreshes texts whose objects have never been active.
    public Label? localText => field ??= Object.Get<Label>();

    private static bool IsCoreReady => Core.instance.IfAlive()?.isCoreReady == true;

    public void SetText()
    {
        if (eAddonType == EADDON_TYPE.RUNTIME && IsCoreReady && key.Length > 0 && LabelOrWarn() is { } label)
        {
            isFirstSetting = true;
            currentKey = key;
            label.Text = GetTextAnimatorTag() + Helper.GetText(key);
        }
    }

    public void SetText(bool on)
    {
        if (IsCoreReady && onKey.Length > 0 && offKey.Length > 0)
        {
            currentKey = on ? onKey : offKey;
            UpdateText();
        }
    }

    public void UpdateText() => LabelOrWarn()?.Text = Helper.GetText(currentKey);

    /// <summary>The tag kept in front of a text that is animated letter by letter. No label here is, so it is empty.</summary>
    public string GetTextAnimatorTag() => "";

    protected override void OnEnable() => SetText();

    private Label? LabelOrWarn()
    {
        if (localText == null)
        {
            Log.Warning($"{Object.Name} below {Object.Parent?.Name} has no label to localise.");
        }

        return localText;
    }
}
