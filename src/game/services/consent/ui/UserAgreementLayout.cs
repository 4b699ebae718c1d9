/*
 * Builds the scene tree of the consent popup in code. Build puts a shading curtain and a manager
 * layer side by side on one canvas. The manager layer holds the popup window and the toast bubble
 * as siblings, so a toast can stay up after the window is hidden. The components are created here
 * with references to the widgets they drive, while rows are made later, with one BuildRow call per
 * policy.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>The look of the consent package's own popup, its rows and its toast. All their words come from the content.</summary>
public static class UserAgreementLayout
{
    private const float RowHeight = 216;

    /// <summary>
    /// Counts one gap fewer than rows, since gaps lie only between them: three rows give 648 plus
    /// two gaps. Zero rows would give a negative height, so the popup passes at least one.
    /// </summary>
    public static float ListHeight(int rows) => (rows * (RowHeight + Theme.Tight)) - Theme.Tight;

    public static SceneObject Build()
    {
        var curtain = Kit.Blocker(Theme.Shade).Named("Curtain").Hidden();
        var rows = Kit.Column(Theme.Tight);
        var list = Kit.Scroll(rows);
        var allAgree = Kit.Button(Theme.Neutral).Named("AllAgree");
        var start = Kit.Button(Theme.Confirm).Named("Continue");
        var dialog = Kit.Dialog(default, close: null, list, Kit.Row(Theme.Gap, allAgree, start));

        // The curtain does the shading, so only the dialog's window is wanted.
        var popup = new UserAgreementPopup
        {
            _title = dialog.Title,
            _continueBtnText = start.Label,
            _allAgreeBtnText = allAgree.Label,
            _continueButton = start,
            _allAgreeButton = allAgree,
            _scrollView = list,
            _scrollViewportContent = rows,
            _curtain = curtain,
            _policyItemTemplate = BuildRow,
        };
        var window = Kit.Layer("Popup", dialog.Window).Hidden().Carrying(popup);

        var toast = new UserAgreementToast { _messageUi = Kit.Body().Named("Message") };
        var bubble = Kit.Bubble(Theme.DialogWidth, toast._messageUi).Pin(Align.Bottom, 0, 80).Named("Toast").Hidden().Carrying(toast);
        var manager = Kit.Layer("Manager", window, bubble).Carrying(new UserAgreementManager { _popup = popup, _toast = toast });
        // Because the curtain sits outside the manager layer, the inset that FitScreen gives that
        // layer does not shrink the shading.
        return Kit.Canvas(UserAgreementManager.TemplatePath, CanvasOrder.Popups + 1, curtain, manager);
    }

    private static PolicyItem BuildRow()
    {
        var text = Kit.Body().Aligned(Align.Left).Tall(RowHeight - Theme.Gap).Grow();
        var details = Kit.IconButton("icon_info", size: 88).Named("Details");
        var toggle = Kit.CheckBox();
        var marker = Kit.Frame(Theme.Confirm, Theme.SmallRadius).Fill().Hidden();
        var item = new PolicyItem { textUi = text, detailBtn = details, toggle = toggle, marker = marker };
        details.Clicked += item.OnClickDetail;
        Kit.Row(Theme.Gap, toggle, text, details, marker).InWell(Theme.Raised).Tall(RowHeight).Named("Policy").Carrying(item);
        return item;
    }
}
