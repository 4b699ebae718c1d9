/*
 * Builds a mailto link and hands it to UrlOpener, unless the support address fails the check in
 * Links. Body picks the form by the language setting and puts the installation's id in place of
 * the marker. The forms are built anew at each read, so they carry the current local year.
 */
using Velmor.UUID;

namespace HarrowDeck.Services.Consent;

/// <summary>The mail to customer support: a form, in Korean or English, that carries the player's id.</summary>
public static class SupportMail
{
    /// <summary>
    /// Both forms spell this marker out themselves, so a change here must be made there too.
    /// </summary>
    public const string SpecialStringPlayerId = "{PLAYERID}";

    public static string Kr =>
        "도움이 필요하신 내용을 [접수내용]에 적어주세요!\n\n======= 접수 내용 =======\n닉네임 : \n플레이어 ID : {PLAYERID}\n"
        + $"발생한 날짜 : {Year}년 __월 __일 __시\n"
        + "발생한 문제 : \n\n=====================\n\n";

    public static string En =>
        "Please fill in the following [Customer Support Form] if you need any help!\n\n"
        + "======= Customer Support Form =======\nNickname : \nPlayer ID : {PLAYERID}\n"
        + $"Date of occurence : {Year}/MM/DD HH:MM\n"
        + "Problem occured: \n\n==============================\n\n";

    private static int Year => Time.Calendar.GetLocalNow().Year;

    public static string Body() => (LocalizationService.IsKorean ? Kr : En).Replace(SpecialStringPlayerId, VelmorUUID.GetUniqueId());

    public static string Subject() => $"[{AppInfo.ProductName} CS] - ";

    public static void Open()
    {
        if (!Links.CheckIsSet(Settings.Current.SupportEmail))
        {
            return;
        }

        // Escaping keeps a line break or an & in the texts from breaking the query: a line break
        // becomes %0A.
        var link = $"mailto:{Settings.Current.SupportEmail}?body={Uri.EscapeDataString(Body())}&subject={Uri.EscapeDataString(Subject())}";
        Log.Info(link);
        UrlOpener.Open(link);
    }
}
