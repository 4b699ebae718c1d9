namespace Velmor.Policies.UserAgreement;

/// <summary>The player's answer to one policy page. <c>agreedAt</c> is the time of the last answer, and zero before the first.</summary>
public readonly record struct UserAgreementState(
    int id, bool compulsory, bool isAgreed, DateTimeOffset agreedAt, EUserAgreementType agreementType);
