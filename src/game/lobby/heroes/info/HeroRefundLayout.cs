/*
 * Assembles the refund dialog around one HeroLevelRefundPopup. The widgets are made first, handed
 * to the popup as its fields and then placed in the dialog, so what OpenPopup writes appears
 * there. Closing and confirming go to the popup's own handlers.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>Builds the popup that refunds a hero's levels.</summary>
public static class HeroRefundLayout
{
    public static SceneObject Build()
    {
        var gold = Kit.Amount("icon_currency_gold_small", Theme.TitleText);
        var material = Kit.Amount("icon_material_random_small", Theme.TitleText);
        // The whole material amount becomes objMaterial while its label and icon are also passed
        // singly, so hiding it takes both away.
        var popup = new HeroLevelRefundPopup
        {
            ePopupType = EPOPUP_TYPE.HERO_REFUND,
            characterImage = Kit.Icon(null, 240),
            currentLevel = Kit.Title(),
            totalGold = gold.Label,
            totalUpgradeItem = material.Label,
            materialImage = material.Icon,
            objMaterial = material,
        };
        return Kit.Dialog(
            "HeroRefund_Title",
            popup.ClickClosePopup,
            Kit.Stack(280, 280, Kit.Flat(Theme.Raised).Fill(), popup.characterImage),
            Kit.Row(Theme.Gap, popup.currentLevel, Kit.Icon("icon_arrow_right", 56), Kit.Title(Kit.Plain("LV. 1"), Theme.Warm)),
            Kit.Body("HeroRefund_Info"),
            Kit.Well(Kit.Note("HeroRefund_Returns"), Kit.Row(Theme.Margin * 2, gold, material)),
            Kit.Button(Theme.Warm, "HeroRefund_Confirm", popup.ClickRefundBtn)).Tinted(Theme.Warm).Carrying(popup);
    }
}
