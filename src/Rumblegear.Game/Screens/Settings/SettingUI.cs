/*
 * Turns toggle changes into stored preferences and, except when effects are muted, applies them to
 * the running game at once. OpenEvent first sets the toggles from the preferences silently, so
 * that showing a choice does not store it or restart the music. The handlers then act only when
 * their toggle is switched on, which leaves one handler to do the work when a choice moves between
 * toggles. CloseEvent ends with GameSetting.Refresh.
 */
namespace Rumblegear.Game;

/// <summary>Music, sound, graphics quality and frame rate, each stored at once; and the way to the control layout.</summary>
public sealed class SettingUI : PopupCommon
{
    public required SceneObject controlPopup;
    public required Toggle onMusicToggle, offMusicToggle, onSFXToggle, offSFXToggle, lowToggle, mediumToggle, highToggle, threetyToggle, sixtyToggle;

    public override void OpenEvent()
    {
        base.OpenEvent();
        SetupByData();
    }

    /// <summary>Shows the stored choices without acting on them.</summary>
    public void SetupByData()
    {
        var isMusicMuted = Preferences.GetInt(StaticVariables.IS_MUTE_MUSIC) == 1;
        (isMusicMuted ? offMusicToggle : onMusicToggle).SetSilently(true);
        var isSfxMuted = Preferences.GetInt(StaticVariables.IS_MUTE_SFX) == 1;
        (isSfxMuted ? offSFXToggle : onSFXToggle).SetSilently(true);
        // With nothing stored, medium is shown.
        var quality = Preferences.GetInt(StaticVariables.GRAPHIC_QUALITY, (int)EnumDefine.GraphicType.MEDIUM);
        // Stored values 1 to 3 map to positions 0 to 2, so 2 selects mediumToggle; any other
        // number would index outside the array and selects nothing.
        if (quality is >= 1 and <= 3) new[] { lowToggle, mediumToggle, highToggle }[quality - 1].SetSilently(true);
        (Preferences.GetInt(StaticVariables.FPS, 60) == 30 ? threetyToggle : sixtyToggle).SetSilently(true);
    }

    public void OnMusic(bool isOn)
    {
        if (!isOn) return;
        Store(StaticVariables.IS_MUTE_MUSIC, 0);
        GameSetting.isMuteMusic = false;
        SoundManager.Instance.ReplayMainAudio();
    }

    public void OffMusic(bool isOn)
    {
        if (!isOn) return;
        Store(StaticVariables.IS_MUTE_MUSIC, 1);
        GameSetting.isMuteMusic = true;
        SoundManager.Instance.StopMainAudioSource();
    }

    public void OnSFX(bool isOn)
    {
        if (!isOn) return;
        Store(StaticVariables.IS_MUTE_SFX, 0);
        GameSetting.isMuteSFX = false;
        // Played after the mute flag is cleared, as an audible sign that effects are back.
        SoundManager.Instance.MainPOS(SoundManager.SoundName.CLAIM_CLIP);
    }

    /// <summary>Sounds stop when the popup closes, so that this tap's own click is still heard.</summary>
    public void OffSFX(bool isOn)
    {
        if (isOn) Store(StaticVariables.IS_MUTE_SFX, 1);
    }

    public void SetLowGraphicToggle(bool isOn) => SetQuality(isOn, EnumDefine.GraphicType.LOW);

    public void SetMediumGraphicToggle(bool isOn) => SetQuality(isOn, EnumDefine.GraphicType.MEDIUM);

    public void SetHighGraphicToggle(bool isOn) => SetQuality(isOn, EnumDefine.GraphicType.HIGH);

    public void ThreetyFPS(bool isOn) => SetFrameRate(isOn, 30);

    public void SixtyFPS(bool isOn) => SetFrameRate(isOn, 60);

    public void ShowControlEvent() => controlPopup.Require<ControlInputUI>().OpenEvent();

    public void FeedbackEvent() => FeedBackController.ClickFeedBack();

    public override void CloseEvent()
    {
        base.CloseEvent();
        GameSetting.Refresh();
        HomeUIController.AllowCarTaps(true);
    }

    /// <summary>
    /// Saves on every call, so a choice does not depend on the popup being closed.
    /// </summary>
    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void SetQuality(bool isOn, EnumDefine.GraphicType quality)
    {
        if (!isOn) return;
        Store(StaticVariables.GRAPHIC_QUALITY, (int)quality);
        GameSetting.graphicQuality = (int)quality;
        // The level applied is the one GameManager returns, not the chosen number itself.
        Graphics.Quality = GameManager.Instance.GetGameplayGraphic();
    }

    private static void SetFrameRate(bool isOn, int rate)
    {
        if (!isOn) return;
        World.FrameRate = rate;
        Store(StaticVariables.FPS, rate);
    }
}
