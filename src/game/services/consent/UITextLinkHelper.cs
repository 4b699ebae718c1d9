namespace HarrowDeck.Services.Consent;

/// <summary>Makes the link tags of the label on its object clickable. Links are counted from 0.</summary>
public sealed class UITextLinkHelper : Component, IClickHandler
{
    private readonly Dictionary<int, Action> dicLinkEvent = [];
    private Label? text;

    public void AddCallback(int id, Action action) => dicLinkEvent[id] = dicLinkEvent.GetValueOrDefault(id) + action;

    public void OnClick()
    {
        if (text != null)
        {
            dicLinkEvent.GetValueOrDefault(text.LinkAt(Pointer.Position))?.Invoke();
        }
    }

    protected override void OnStart() => text = Object.Get<Label>();
}
