/*
 * Shows the player's options and changes them. Music and effects each have two states: an option,
 * and a mute flag in the user data that goes with the mixer's level. ClickMusicRow and
 * ClickEffectsRow toggle the mute and then bring the option in line, while notices and vibration
 * have only the option. SaveSwitch ends a change of an option by saving it and calling
 * SetSwitchLocalText, whose event moves the toggle. The policy links run the consent flow first
 * where the ad SDK reports a consent region.
 */
using HarrowDeck.Services.Ads.Sdk;
using Velmor.Configuration;

namespace HarrowDeck.Lobby.Options;

/// <summary>The settings: sound and other switches, the language, the policy pages and the support mail.</summary>
public sealed class SettingPopup : PopupPage
{
    public const string SpecialStringPlayerId = SupportMail.SpecialStringPlayerId;
    /// <summary>
    /// The keys tie an option to its row: SwitchShown sends them to the toggles, and the row's text
    /// holds the same key.
    /// </summary>
    public const string MusicSwitch = "1";
    public const string EffectsSwitch = "2";
    public const string NoticeSwitch = "3";
    public const string VibrateSwitch = "4";

    public required Label versionText;
    public required Label pidText;

    /// <summary>Hidden while the player has no id.</summary>
    public required SceneObject objPid;
    public required Label languageText;
    public required Label SFXText;
    public required Label BGMText;

    /// <summary>The switch of this key now stands on or off.</summary>
    public event Action<string, bool>? SwitchShown;

    public static string Kr => SupportMail.Kr;

    public static string En => SupportMail.En;

    private static OptionData Options => Core.DM.optionData;

    public override void OpenPopup()
    {
        versionText.Text = AppInfo.Version;
        pidText.Text = Core.DM.GetUserPID();
        objPid.Active = pidText.Text.Length > 0;
        languageText.Text = "Language";
        SetSwitchLocalText(MusicSwitch, Options.isBgmOn);
        SetSwitchLocalText(EffectsSwitch, Options.isSfxOn);
        SetSwitchLocalText(NoticeSwitch, Options.isNoticeOn);
        SetSwitchLocalText(VibrateSwitch, Options.isVibrateOn);
        UpdatePopup();
        // Comes after the switch texts and UpdatePopup, so these two labels end on the mute state.
        SFXText.Text = OnOff(Core.DM.userData.isSFXMute);
        BGMText.Text = OnOff(Core.DM.userData.isBGMMute);
    }

    public override void SetSwitchLocalText(string key, bool on)
    {
        base.SetSwitchLocalText(key, on);
        SwitchShown?.Invoke(key, on);
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    public void ClickBgm()
    {
        Options.SwitchBgm();
        SaveSwitch(MusicSwitch, Options.isBgmOn);
    }

    public void ClickSfx()
    {
        Options.SwitchSfx();
        SaveSwitch(EffectsSwitch, Options.isSfxOn);
    }

    public void ClickNotice()
    {
        Options.SwitchNotice();
        SaveSwitch(NoticeSwitch, Options.isNoticeOn);
    }

    public void ClickVibrate()
    {
        Options.SwitchVibrate();
        SaveSwitch(VibrateSwitch, Options.isVibrateOn);
    }

    /// <summary>The music's row. The option alone silences nothing, so one click works both it and the mixer.</summary>
    public void ClickMusicRow()
    {
        // The mute flag must change first, as the option is compared with it. The two agree when
        // one is the opposite of the other. From on and audible, the click makes both true, so
        // ClickBgm switches the option off; an option that is off already stays as it is.
        Click_BGM(BGMText);
        if (Options.isBgmOn == Core.DM.userData.isBGMMute)
        {
            ClickBgm();
        }
    }

    /// <summary>The sound effects' row; see <see cref="ClickMusicRow"/>.</summary>
    public void ClickEffectsRow()
    {
        Click_SFX(SFXText);
        if (Options.isSfxOn == Core.DM.userData.isSFXMute)
        {
            ClickSfx();
        }
    }

    public void Click_BGM(Label text) => ToggleMute(Volumes.Music, text);

    public void Click_SFX(Label text) => ToggleMute(Volumes.Effects, text);

    public void ToggleMute(string muteParam, Label text)
    {
        var mixer = LobbyUI.instance.audioMixer;
        Log.Info($"muteParam: {mixer.GetVolume(muteParam)}");
        // The next state comes from the mixer's present level, not from the saved flag. At 0 dB
        // the sound is audible, so mute is true and the level becomes -80; at -80 it turns back to
        // 0.
        var mute = Volumes.IsAudible(mixer.GetVolume(muteParam));
        mixer.SetVolume(muteParam, Volumes.Level(mute));
        text.Text = OnOff(mute);
        if (muteParam == Volumes.Effects)
        {
            Core.DM.userData.isSFXMute = mute;
        }
        else
        {
            Core.DM.userData.isBGMMute = mute;
        }

        Core.DM.SaveUserData();
    }

    public void ClickSelectLanguage() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SETTIMG_LANGUAGE);

    public void OnClickServiceUrl() => OpenPolicy("terms-of-service");

    public void OnClickPolicyEvent() => OpenPolicy("privacy-policy");

    public void OnClickHelp() => SupportMail.Open();

    public string GetInquiryBody() => SupportMail.Body();

    public string GetInquirySubject() => SupportMail.Subject();

    private static string OnOff(bool isMuted) => isMuted ? "OFF" : "ON";

    private static void OpenPolicy(string category)
    {
        var host = Settings.Current.PolicyHost.TrimEnd('/');
        if (!Links.CheckIsSet(host))
        {
            return;
        }

        if (!AdSdk.Current.IsInConsentRegion)
        {
            UrlOpener.Open($"{host}/base-policy/index.html?category={category}");
            return;
        }

        // The page opens only when the consent flow ends without an error. The language is read
        // then, and anything but Korean gets the English page.
        AdSdk.Current.ShowConsentFlow(error =>
        {
            if (error == null)
            {
                var language = Options.language == (int)ELANGUAGE_TYPE.KOR ? "ko" : "en";
                UrlOpener.Open($"{host}/{VelmorConfigAsset.GameId}/prod/{category}/{language}/index.html");
            }
        });
    }

    private void SaveSwitch(string key, bool on)
    {
        // The caller has switched the option already; here it is only saved and shown.
        Options.SaveOption();
        SetSwitchLocalText(key, on);
    }
}
