namespace HarrowDeck.UiKit;

/// <summary>A row of toggles of which exactly one is on.</summary>
public sealed class Tabs : Component
{
    public Tabs(Toggle[] toggles)
    {
        Toggles = toggles;
        Toggle.Link(toggles);
        foreach (var toggle in toggles)
        {
            toggle.Changed += OnChanged;
        }
    }

    /// <summary>Raised once for each change of tab.</summary>
    public event Action? Switched;

    public Toggle[] Toggles { get; }

    public int Index => Array.FindIndex(Toggles, static toggle => toggle.IsOn);

    private void OnChanged(bool isOn)
    {
        if (isOn)
        {
            Switched?.Invoke();
        }
    }
}
