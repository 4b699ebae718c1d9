using System.Text.Json.Serialization;

namespace Velmor.Policies.UserAgreement;

/// <summary>One policy that the player is asked about. Its <see cref="page"/> is the key of the answer.</summary>
public sealed class Policy : IJsonOnDeserialized
{
    public string url = "";
    public int page;
    public string text = "";
    public string showRegion = "";
    public bool compulsory;
    public EUserAgreementType agreementType;

    // Only read: the cache keeps the type as a number.
    [JsonInclude]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    private string? userAgreementType { get; set; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!string.IsNullOrEmpty(userAgreementType))
        {
            agreementType = UserAgreementTypeConst.ToEnum(userAgreementType);
        }
    }
}
