namespace Velmor.Policies.UserAgreement;

/// <summary>The consent texts and policies of one language.</summary>
public sealed class LocalizedUserAgreementContent
{
    public UiElements uiElements = new();
    public List<Policy> policies = [];
}

/// <summary>The texts of the consent popup and its toast, and the name of their font.</summary>
public sealed class UiElements
{
    public string title = "";
    public string allAgree = "";
    public string start = "";
    public string agree = "";
    public string disagree = "";
    public string againSetting = "";
    public string timeFormat = "";
    public string fontName = "";
}
