namespace HarrowDeck.Framework.Localisation;

/// <summary>The text that the tooltip popup shows for this object.</summary>
public sealed class ToolTipText : Component
{
    public string textkey = "";

    public void SetKey(string key) => textkey = key.ToLowerInvariant();
}
