/*
 * Holds the switches and the language, and moves them to and from LocalData as text. Start-up
 * calls Init on a first run and LoadOption on later ones. The switch and language methods change
 * only memory, so a change lasts beyond the session only if SaveOption follows.
 */
namespace HarrowDeck.Data.Save;

/// <summary>The player's options. They live in the preferences, not in the save, and only <see cref="SaveOption"/> writes them.</summary>
public sealed class OptionData
{
    public bool isBgmOn = true;
    public bool isSfxOn = true;
    public bool isNoticeOn = true;
    public bool isVibrateOn = true;

    /// <summary>An <see cref="ELANGUAGE_TYPE"/> value once start-up has set it, and none of them before.</summary>
    public int language = 23;

    public static ELANGUAGE_TYPE LanguageOf(CultureInfo culture)
    {
        // Climbs from the specific culture to the general one: zh-TW leads to zh-Hant and gives
        // TWI. The invariant culture has an empty name and ends the climb, so any other language
        // gives ENG.
        for (; culture.Name.Length > 0; culture = culture.Parent)
        {
            switch (culture.Name)
            {
                case "ko":
                    return ELANGUAGE_TYPE.KOR;
                case "ja":
                    return ELANGUAGE_TYPE.JPN;
                case "zh-Hans":
                    return ELANGUAGE_TYPE.CHI;
                case "zh-Hant":
                    return ELANGUAGE_TYPE.TWI;
            }
        }

        return ELANGUAGE_TYPE.ENG;
    }

    public void Init()
    {
        // The language must be set before saving, or the initial 23 would be stored.
        SetDefaultLanuage();
        SaveOption();
    }

    public void SetDefaultLanuage() => language = (int)LanguageOf(Runtime.UserCulture);

    public void SaveOption()
    {
        LocalData.SetData("Bgm", isBgmOn.ToString());
        LocalData.SetData("Sfx", isSfxOn.ToString());
        LocalData.SetData("Notice", isNoticeOn.ToString());
        LocalData.SetData("Vibrate", isVibrateOn.ToString());
        LocalData.SetData("Language", language.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An option that is missing or damaged takes its default.</summary>
    public void LoadOption()
    {
        isBgmOn = LoadSwitch("Bgm");
        isSfxOn = LoadSwitch("Sfx");
        isNoticeOn = LoadSwitch("Notice");
        isVibrateOn = LoadSwitch("Vibrate");
        var isNumber = int.TryParse(LocalData.GetData("Language"), CultureInfo.InvariantCulture, out language);
        // A failed parse leaves language at 0, which is the valid value KOR, so the parse result
        // has to be checked as well as the range.
        if (!isNumber || !Enum.IsDefined((ELANGUAGE_TYPE)language))
        {
            SetDefaultLanuage();
        }
    }

    public void SwitchBgm() => isBgmOn = !isBgmOn;

    public void SwitchSfx() => isSfxOn = !isSfxOn;

    public void SwitchNotice() => isNoticeOn = !isNoticeOn;

    public void SwitchVibrate() => isVibrateOn = !isVibrateOn;

    public void ChangeLanguage(int lan) => language = lan;

    /// <summary>
    /// Only a stored text that parses as false turns a switch off; a missing or unreadable one
    /// gives true.
    /// </summary>
    private static bool LoadSwitch(string key) => !bool.TryParse(LocalData.GetData(key), out var isOn) || isOn;
}
