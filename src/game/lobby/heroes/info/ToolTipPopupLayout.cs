namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>Builds the text tooltip.</summary>
public static class ToolTipPopupLayout
{
    public static SceneObject Build()
    {
        var words = Kit.Body();
        var bubble = Above(Kit.Bubble(560, words), 24).Springs();
        var popup = new ToolTipPopup { ePopupType = EPOPUP_TYPE.TOOLTIP, msgText = words, objToolTip = bubble };
        // Any press puts the words away, and goes on to what it lands on: nothing unseen stands over the popup's controls.
        return Kit.Cover("ToolTip", bubble).Carrying(popup);
    }

    /// <summary>A point with the bubble over it, and a tail that ends so far above it.</summary>
    public static SceneObject Above(SceneObject bubble, float lift = 0) => Kit.Stack(
        0,
        0,
        Kit.Flat(Theme.Cream, 4).Sized(32, 32).Turned(45).Hang(Align.Center, 0, lift + 22),
        bubble.Pin(Align.Bottom, 0, lift + 20));
}
