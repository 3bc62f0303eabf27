/*
 * Holds one set of values in memory, which the properties read and write through Current. The
 * first access loads the set from the preferences, and a static reset drops it so that the next
 * access loads again. Setters change only this set, so Get and Refresh replace such changes with
 * whatever the preferences hold.
 */
namespace Rumblegear.Game;

/// <summary>The player's settings, read from the preferences on first use and again on <see cref="Refresh"/>.</summary>
public static class GameSetting
{
    private static Values? values;

    static GameSetting() => StaticState.OnReset(() => values = null);

    public static bool isMuteMusic { get => Current.MuteMusic; set => Current.MuteMusic = value; }
    public static bool isMuteSFX { get => Current.MuteSfx; set => Current.MuteSfx = value; }
    public static bool isFirstEnemy { get => Current.FirstEnemy; set => Current.FirstEnemy = value; }
    public static bool isDefaultInputControl { get => Current.DefaultInput; set => Current.DefaultInput = value; }
    public static int graphicQuality { get => Current.Quality; set => Current.Quality = value; }

    private static Values Current => values ??= new Values();

    public static void Get() => values = new Values();

    public static void Refresh() => Get();

    private sealed class Values
    {
        public bool MuteMusic = Preferences.GetInt(StaticVariables.IS_MUTE_MUSIC) == 1;
        public bool MuteSfx = Preferences.GetInt(StaticVariables.IS_MUTE_SFX) == 1;
        public bool FirstEnemy = Preferences.GetInt(StaticVariables.IS_FIRST_ENEMY) == 1;
        /// <summary>
        /// Here a stored 0 means true, unlike the flags above, where 1 does.
        /// </summary>
        public bool DefaultInput = Preferences.GetInt(StaticVariables.CONTROL_TYPE) == 0;
        /// <summary>
        /// MEDIUM applies while no quality is stored.
        /// </summary>
        public int Quality = Preferences.GetInt(StaticVariables.GRAPHIC_QUALITY, (int)GraphicType.MEDIUM);
    }
}
