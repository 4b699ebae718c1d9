namespace HarrowDeck.Engine.Ui;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;
    private Toggle[] set = [];

    /// <summary>What the scene binds to a change. These run first, and <see cref="ClearListeners"/> leaves them.</summary>
    public event Action<bool>? Changed;

    /// <summary>What the running game adds to a change.</summary>
    public event Action<bool>? Listeners;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Makes toggles exclude each other, like tabs: a click turns one on and the others off. The first starts on.</summary>
    public static void Link(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.set = toggles;
            toggle.isOn = toggle == toggles[0];
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void ClearListeners() => Listeners = null;

    protected override void OnUse() => IsOn = !isOn || set.Length > 0;

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        foreach (var other in set)
        {
            if (on && other != this)
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Guard.Run(Changed, on);
            Guard.Run(Listeners, on);
        }
    }
}
