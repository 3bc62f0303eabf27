/*
 * Stays silent when no SoundManager is registered, because asking for Instance could create a bare
 * one.
 */
namespace Rumblegear.Game;

/// <summary>A button's click.</summary>
public static class NSound
{
    public static void PlayClickClip()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.PlaySoundUI(SoundManager.SoundUI.Click);
    }
}
