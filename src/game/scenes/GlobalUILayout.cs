namespace HarrowDeck.Scenes;

/// <summary>
/// Every popup, and the toast. They are built before any table or save is read, so a popup fills itself in from its
/// creation step, which runs when it is first opened.
/// </summary>
public static class GlobalUILayout
{
    public static SceneObject Build()
    {
        var toast = Kit.Toast().Hidden();
        var toastMsg = toast.Object.Add(new ToastMsg { msgText = toast.Label });
        var fontChanger = new FontChanger();
        return new SceneObject("GlobalUI", new GlobalUI { toastMsg = toastMsg, fontChanger = fontChanger }, fontChanger).With(
            Kit.Canvas("Popups", CanvasOrder.Popups, [.. Popups().Select(static popup => popup.Hidden())]),
            Kit.Canvas("Alerts", CanvasOrder.Alerts, [.. Alerts().Select(static popup => popup.Hidden()), toast]));
    }

    // From back to front: a popup stands below those that it opens.
    private static SceneObject[] Popups() =>
    [
        // The main page and the settings

        // Before a battle

        // Quests

        // Heroes

        // The shop and its boxes

        // The slingshot mode

        // The end of a battle
        ResultLayout.Build(),

        // Rewards, then the level-up that they may bring

        // Consent
        UserAgreeLayout.Build(),
    ];

    // These lie above the loading screen and the gate as well.
    private static SceneObject[] Alerts() =>
    [
    ];
}
