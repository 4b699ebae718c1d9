/*
 * Shows a short message and hides it again after a delay. The popup calls ShowAgreeToast or
 * ShowDisagreeToast, which fill the content's format strings and pass the text to Show; Initialize
 * has to supply those strings and the font first.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>Briefly confirms an answer to an optional policy.</summary>
public sealed class UserAgreementToast : Component
{
    public const int DebounceDelayMilliSeconds = 2175;

    public required Label _messageUi;

    private readonly DebounceHandler _debounceHandler = new(DebounceDelayMilliSeconds);
    private UiElements _uiElements = new();

    public void Initialize(UiElements uiElements, Font font)
    {
        _messageUi.Font = font;
        _uiElements = uiElements;
    }

    public void ShowAgreeToast(IEnumerable<string> messages)
    {
        // Fixed to en-US, so month names and AM or PM do not follow the device's language. Two
        // agreed policies give one line each, followed by the time and againSetting.
        var time = Time.Calendar.GetLocalNow().ToString(_uiElements.timeFormat, CultureInfo.GetCultureInfo("en-US"));
        Show(string.Join('\n', [.. messages.Select(message => Fill(_uiElements.agree, message)), time, _uiElements.againSetting]));
    }

    public void ShowDisagreeToast(string message) => Show(Fill(_uiElements.disagree, message));

    public void Show(string text)
    {
        Hide();
        _messageUi.Text = text;
        Object.Active = true;
        _debounceHandler.DebounceAsync(Hide).Forget();
    }

    public void Hide() => Object.Active = false;

    private static string Fill(string format, string message) => string.Format(CultureInfo.InvariantCulture, format, message);
}
