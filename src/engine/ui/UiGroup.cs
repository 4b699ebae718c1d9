namespace HarrowDeck.Engine.Ui;

/// <summary>Fades, greys or disables an interface object together with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>While false, the controls below still stop the pointer but do not act on it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What is drawn below takes no press, which goes on to whatever lies behind it. Say why wherever it is set.</summary>
    public bool LetsPressesThrough { get; set; }

    internal static bool AllowsUse(SceneObject? target) =>
        target == null || (target.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsUse(target.Parent));
}

/// <summary>Hides whatever of the object's children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component
{
    public float Radius { get; set; }
}
