/*
 * Holds one on/off state, shows it through a pair of objects and flips it on each click. A click
 * runs ChangeActiveToggle, which updates the look, the GameSetting field and the stored
 * preference, and for music and sound also the audio. PauseUI fills the switch in through
 * SetActive, which stores nothing and starts no sound.
 */
namespace Rumblegear.Game;

/// <summary>One switch of the pause panel. Its setting is saved at once.</summary>
public sealed class PauseElementUI : Component
{
    public required GameSettingType settingType;
    public required SceneObject onObject, offObject;
    public required Button toggleBtn;

    private bool isActive;

    public void SetActive(bool isActive) => SetToggle(this.isActive = isActive);

    /// <summary>Changes only the look.</summary>
    public void SetToggle(bool isActive)
    {
        onObject.SetActive(isActive);
        offObject.SetActive(!isActive);
    }

    public void ChangeActiveToggle()
    {
        // The flip comes first, because the cases below read the new value of isActive.
        SetActive(!isActive);
        switch (settingType)
        {
            case GameSettingType.MUSIC:
                // Music and sound effects are kept as mutes: a switch turned on sets the field to
                // false and stores 0.
                Save(StaticVariables.IS_MUTE_MUSIC, GameSetting.isMuteMusic = !isActive);
                if (isActive) SoundManager.Instance.ReplayMainAudio();
                else SoundManager.Instance.StopMainAudioSource();
                break;
            case GameSettingType.SFX:
                Save(StaticVariables.IS_MUTE_SFX, GameSetting.isMuteSFX = !isActive);
                if (isActive) SoundManager.Instance.MainPOS(SoundManager.SoundName.CLAIM_CLIP);
                break;
            case GameSettingType.AUTO_MOVE:
                GameSetting.isDefaultInputControl = !isActive;
                // The field and the stored number are opposites here: a switch turned on gives
                // false in the field and 1 in the preference.
                Save(StaticVariables.CONTROL_TYPE, isActive);
                break;
            case GameSettingType.TARGET_ENEMY:
                Save(StaticVariables.IS_FIRST_ENEMY, GameSetting.isFirstEnemy = isActive);
                break;
        }
    }

    protected override void OnWake() => toggleBtn.Clicked += ChangeActiveToggle;

    private static void Save(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Save();
    }
}
