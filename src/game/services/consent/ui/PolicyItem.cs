/*
 * Shows one policy with its toggle and reports each change as a snapshot of the answer. Initialize
 * fills the row and sets the handler; while the row is enabled, a toggle change first updates the
 * marker and then calls the handler. Nothing is stored here: whoever receives the snapshot has to
 * pass it on.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>A policy's text and the answer that its toggle gives at this moment.</summary>
public readonly record struct PolicyItemToggleState(string DisplayMessage, UserAgreementState UserAgreementState);

/// <summary>One row of the policy list.</summary>
public sealed class PolicyItem : Component
{
    public required Label textUi;
    public required SceneObject detailBtn;
    public required Toggle toggle;
    public required SceneObject marker;

    private Policy _policy = new();
    private Action<PolicyItemToggleState>? _onChangeToggle;

    public event Action<PolicyItemToggleState> ChangedToggle
    {
        // Adding null changes nothing, so a handler that is already present is not added twice.
        add => _onChangeToggle += _onChangeToggle?.GetInvocationList().Contains(value) == true ? null : value;
        remove => _onChangeToggle -= value;
    }

    public bool NeedsCompulsoryAgreement => _policy.compulsory && !toggle.IsOn;

    public void Initialize(Policy policy, Action<PolicyItemToggleState> onChangeToggle)
    {
        _policy = policy;
        textUi.Text = policy.text;
        detailBtn.Active = policy.url.Length > 0;
        // Assigning drops handlers added earlier, so subscribe to ChangedToggle after this call.
        _onChangeToggle = onChangeToggle;
    }

    /// <summary>
    /// The time is that of this call, not of the last click.
    /// </summary>
    public PolicyItemToggleState GetToggleState() => new(
        _policy.text,
        new UserAgreementState(_policy.page, _policy.compulsory, toggle.IsOn, Time.Calendar.GetUtcNow(), _policy.agreementType));

    /// <summary>The marker shows, but the handler hears nothing.</summary>
    public void TurnOnSilently()
    {
        toggle.SetSilently(true);
        // The silent change does not reach MarkToggle through the toggle's listeners, so it is
        // called by hand.
        MarkToggle(true);
    }

    public void OnClickDetail() => UrlOpener.Open(_policy.url);

    protected override void OnEnable()
    {
        toggle.Listeners += MarkToggle;
        toggle.Listeners += OnChangeToggle;
    }

    /// <summary>
    /// Removes the toggle's listeners altogether, so that enabling the row again does not register
    /// them twice; one added from elsewhere goes too.
    /// </summary>
    protected override void OnDisable() => toggle.ClearListeners();

    private void MarkToggle(bool isOn) => marker.Active = isOn;

    private void OnChangeToggle(bool isOn) => _onChangeToggle?.Invoke(GetToggleState());
}
