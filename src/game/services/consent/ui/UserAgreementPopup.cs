/*
 * Shows the policy rows and turns the player's toggles into a list of answers. Initialize builds
 * the rows from the content and must run before the first showing. ShowPopupAsync then makes the
 * window visible and waits on a task, which ends when ClosePopup collects the answers or the token
 * is cancelled. The Continue button closes at once, All Agree after a short delay. Toggling a row
 * updates the Continue button and, for an optional policy, raises a toast.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>Lists the policies with a toggle each. It can be left only once every compulsory one is on.</summary>
public sealed class UserAgreementPopup : Component
{
    private const int ItemsInView = 3;
    private const float AllAgreeCloseSeconds = 0.25f;

    public required Label _title;
    public required Label _continueBtnText;
    public required Label _allAgreeBtnText;
    public required Button _continueButton;
    public required Button _allAgreeButton;
    public required ScrollView _scrollView;
    public required SceneObject _scrollViewportContent;
    public required SceneObject _curtain;
    public required Func<PolicyItem> _policyItemTemplate;

    private LocalizedUserAgreementContent _userAgreementContent = new();
    private PolicyItem[] _policyItems = [];
    private UserAgreementToast? _toast;
    private Action? _onClosePopup;

    public bool IsVisible => Object.Active;

    public void Initialize(LocalizedUserAgreementContent content, UserAgreementToast toast, Font font)
    {
        (_title.Text, _title.Font) = (content.uiElements.title, font);
        (_allAgreeBtnText.Text, _allAgreeBtnText.Font) = (content.uiElements.allAgree, font);
        (_continueBtnText.Text, _continueBtnText.Font) = (content.uiElements.start, font);
        _userAgreementContent = content;
        _toast = toast;

        _scrollViewportContent.DestroyChildren();
        _policyItems = [.. _userAgreementContent.policies.Select(MakeItem)];
        // With five policies the list is three rows high and scrolls; with two it is two rows high
        // and fixed. An empty list still gets the height of one row.
        _scrollView.Enabled = _policyItems.Length > ItemsInView;
        _scrollView.Tall(UserAgreementLayout.ListHeight(Math.Clamp(_policyItems.Length, 1, ItemsInView)));
    }

    /// <summary>Ends with the answers when the popup closes. The toggles stay as the last showing left them.</summary>
    public async Task<UserAgreementState[]> ShowPopupAsync(CancellationToken cancellationToken = default)
    {
        if (IsVisible)
        {
            throw new InvalidOperationException("Popup is already visible");
        }

        var answers = new TaskCompletionSource<UserAgreementState[]>();
        UpdateContinueBtnEnableState();
        // A token that is already cancelled runs this callback at once, so the await below throws
        // and the finally block hides the window again. TrySet lets whichever comes first, closing
        // or cancelling, decide the result.
        using var registration = cancellationToken.Register(() => answers.TrySetCanceled(cancellationToken));
        try
        {
            SetVisible(true);
            // Reads the toggles at the moment of closing, in row order, which is the order of the
            // policies in the content.
            _onClosePopup = () => answers.TrySetResult([.. _policyItems.Select(static item => item.GetToggleState().UserAgreementState)]);
            return await answers.Task;
        }
        finally
        {
            // Cancelling does not go through ClosePopup, so the window is hidden here too. With
            // the callback gone, a late ClosePopup has no showing to answer.
            _onClosePopup = null;
            SetVisible(false);
        }
    }

    protected override void OnEnable()
    {
        _continueButton.Listeners += OnClickStartButton;
        _allAgreeButton.Listeners += OnClickAllAgreeButton;
    }

    protected override void OnDisable()
    {
        _continueButton.Listeners -= OnClickStartButton;
        _allAgreeButton.Listeners -= OnClickAllAgreeButton;
    }

    private PolicyItem MakeItem(Policy policy)
    {
        var item = _policyItemTemplate();
        item.Initialize(policy, OnTogglePolicyItem);
        item.Object.SetParent(_scrollViewportContent);
        return item;
    }

    private void UpdateContinueBtnEnableState() =>
        _continueButton.Interactable = !_policyItems.Any(static item => item.NeedsCompulsoryAgreement);

    private void OnTogglePolicyItem(PolicyItemToggleState toggleState)
    {
        // Runs before the early return, because the compulsory rows are the ones that decide
        // whether Continue is enabled; they raise no toast.
        UpdateContinueBtnEnableState();
        if (toggleState.UserAgreementState.compulsory)
        {
            return;
        }

        if (toggleState.UserAgreementState.isAgreed)
        {
            _toast?.ShowAgreeToast([toggleState.DisplayMessage]);
        }
        else
        {
            _toast?.ShowDisagreeToast(toggleState.DisplayMessage);
        }
    }

    private void OnClickAllAgreeButton()
    {
        Array.ForEach(_policyItems, static item => item.TurnOnSilently());
        var optional = _userAgreementContent.policies.Where(static policy => !policy.compulsory);
        _toast?.ShowAgreeToast(optional.Select(static policy => policy.text));
        // Stops a second click during the delay from starting another close. OnEnable adds the
        // listener again at the next showing.
        _allAgreeButton.Listeners -= OnClickAllAgreeButton;
        StartRoutine(CloseShortly());
    }

    private IEnumerator<Wait> CloseShortly()
    {
        yield return Wait.Seconds(AllAgreeCloseSeconds);
        ClosePopup();
    }

    private void OnClickStartButton() => ClosePopup();

    private void ClosePopup()
    {
        SetVisible(false);
        _onClosePopup?.Invoke();
    }

    private void SetVisible(bool isVisible) => _curtain.Active = Object.Active = isVisible;
}
