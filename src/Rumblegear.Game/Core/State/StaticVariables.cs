/*
 * Collects tuning values, preference keys, display words and colours in one place, with no
 * behaviour of its own. The numbers and strings are constants, whose values are copied into the
 * calling code at build time, so an assembly built separately must be rebuilt to see a change. The
 * vector, the mask and the colours can't be constants: they are made once, when the class is
 * initialised, and their readers share them.
 */
namespace Rumblegear.Game;

/// <summary>Numbers, words and colours that the whole game shares.</summary>
public static class StaticVariables
{
    // Loot buffs.
    public const int BUFF_HP_BIG = 600;
    public const int BUFF_HP_SMALL = 200;
    public const int BUFF_ENERGY_BIG = 300;
    public const int BUFF_ENERGY_SMALL = 100;
    public const float SHIELD_EFFECT = 0.5f;
    /// <summary>
    /// Survival has a shield time of its own, SHIELD_TIME_SURVIVAL, 6 seconds against the 8 here;
    /// changing one leaves the other as it was.
    /// </summary>
    public const float SHIELD_TIME = 8f;
    public const float BUFF_SPEED = 0.15f;
    public const float BUFF_SPEED_TIME = 8f;

    // Power stack and super power.
    public const int MAX_POWER_STACK = 10;
    public const float POWER_STACK_TIME = 15f;
    public const float POWER_STACK_EFF = 0.2f;
    public const float SUPER_POWER_TIME = 10f;

    // Survival.
    public const float SHIELD_TIME_SURVIVAL = 6f;
    public const float RANGE_VIEW_TIME_SURVIVAL = 10f;
    public const int DAMAGE_OUTSIDE_BOUNDARY = 50;

    // Preference keys.
    public const string TIME_TURN_SKILL_PLAYERPREF = "timeTurnSkill";
    public const string IS_MUTE_MUSIC = "isMuteMusic";
    public const string IS_MUTE_SFX = "isMuteSFX";
    public const string IS_FIRST_ENEMY = "isFirstEnemy";
    /// <summary>
    /// A stored preference is found by the key's text, here "inputControlType", and not by the
    /// constant's name. Changing the text leaves values already saved under the old key unread.
    /// </summary>
    public const string CONTROL_TYPE = "inputControlType";
    public const string GRAPHIC_QUALITY = "graphicQuality";
    public const string FPS = "fps";

    // Floating words and labels.
    public const string BLOCK_DMG_STR = "Block";
    public const string MISS_DMG_STR = "Miss";
    public const string SUPER_POWER_STR = "Super Power";
    public const string ADD_ENERGY_STR = "Energy Up";
    public const string SHIELD_STR = "Shield Protect";
    public const string SPEED_STR = "Speed Up";
    public const string POWER_STACK_STR = "Power Up";
    public const string ADD_TIME_STR = "Time up";
    public const string ADD_HP_STR = "HP up";
    public const string ADD_ARMOR_STR = "Armor up";
    public const string ADD_SIGNAL_STR = "+";
    public const string LV_STR = "Lv";
    public const string LEVEL_STR = "Level";
    public const string UPGRADE_STR = "Upgrade";
    public const string UP_STAR_STR = "Up star";
    public const string MAX_STR = "Max";
    public const string COLON = ":";

    // Progression.
    public const int ENHANCE_STONE_POINT_I = 100;
    /// <summary>
    /// The tiers don't rise by a fixed factor: in points, one II equals three I, and one III equals
    /// five I.
    /// </summary>
    public const int ENHANCE_STONE_POINT_II = 300;
    public const int ENHANCE_STONE_POINT_III = 500;
    public const int LEVEL_UNLOCK_SPIN = 6;

    // Timers, in seconds.
    public const float FREEZE_WHEN_CRIT_TIME = 2.5f;
    public const float ICE_BOOSTER_TIME = 30f;
    public const float FIRE_BOOSTER_TIME = 20f;
    public const float THUNDER_BOOSTER_TIME = 25f;
    public const float JUMP_TIME_COOLDOWN = 3f;
    public const float KILL_DURATION = 10f;

    // Skills picked during a run.
    public const float BULLET_SPEED_MINOR_VALUE = 0.15f;
    /// <summary>
    /// Twice the minor value, but written out on its own, so a change to one must be matched by
    /// hand if the ratio is to hold.
    /// </summary>
    public const float BULLET_SPEED_MAJOR_VALUE = 0.3f;
    public const float POWER_BOOST_MINOR_VALUE = 0.15f;
    public const float POWER_BOOST_MAJOR_VALUE = 0.3f;
    public const int ARMOR_INCREASE_SKILL_VALUE = 100;
    public const float HP_UP_SKILL_VALUE = 0.2f;
    public const float CRIT_DMG_SKILL_VALUE = 0.3f;
    public const float CRIT_RATE_SKILL_VALUE = 0.1f;
    public const float FROZEN_TIME_SKILL_VALUE = 2f;
    public const float FROZEN_RATIO_SKILL_VALUE = 0.01f;
    public const float FIRE_SHOT_RATIO_SKILL_VALUE = 0.03f;
    public const float FIRE_SHOT_TIME_SKILL_VALUE = 5f;
    public const float BOLT_SHOT_SKILL_VALUE = 0.05f;
    public const float STEAL_HP_SKILL_VALUE = 0.05f;
    public const float DEATH_BOMB_RATIO_SKILL_VALUE = 0.1f;
    public const float DEATH_BOMB_DMG_SKILL_VALUE = 1.2f;
    public const float SHIELD_AURA_RATIO_SKILL_VALUE = 0.1f;
    public const float SHIELD_AURA_TIME_SKILL_VALUE = 3f;
    public const float RAGE_RATIO_SKILL_VALUE = 0.3f;
    public const float RAGE_DMG_SKILL_VALUE = 0.4f;
    public const float OVERLOAD_RATIO_SKILL_VALUE = 0.2f;
    public const float OVERLOAD_INCREASE_SKILL_VALUE = 0.25f;
    public const float FREE_RATE_VALUE = 0.1f;
    public const float HEADSHOT_SKILL_VALUE = 0.01f;
    public const float GIANT_KILLER_SKILL_VALUE = 0.3f;
    public const float DRONE_POWER_UP_SKILL_VALUE = 1f;
    public const float DRONE_ATTACK_SPEED_SKILL_VALUE = 0.5f;

    /// <summary>The picture quality from which distortion effects show.</summary>
    public const int DISTORTION_ENABLE = 3;

    /// <summary>
    /// Multiplying a vector by this, component by component, drops its height: (3, 5, 2) becomes
    /// (3, 0, 2).
    /// </summary>
    public static readonly Vector3 ZERO_Y = new(1, 0, 1);
    /// <summary>
    /// Made from the layer's name at run time, so a change to Layers.ENEMY carries through without
    /// a second edit here.
    /// </summary>
    public static readonly LayerMask ENEMY_LAYER = LayerMask.Of(Layers.ENEMY);

    public static readonly Color WHITE = new(1, 1, 1);
    /// <summary>
    /// Alpha is 0 while the other channels stay at 1, so a fade to or from WHITE changes only the
    /// opacity and doesn't pass through grey.
    /// </summary>
    public static readonly Color WHITE_HIDE = new(1, 1, 1, 0);
    public static readonly Color WHITE_INTERACTABLE = new(1, 1, 1, 0.5f);
    /// <summary>
    /// Channels run from 0 to 1, not 0 to 255: 0.345, 0.482 and 0.655 are about 88, 123 and 167 in
    /// bytes.
    /// </summary>
    public static readonly Color ITEM_RARITY_1_COLOR = new(0.345f, 0.482f, 0.655f);
    public static readonly Color ITEM_RARITY_2_COLOR = new(0.027f, 0.608f, 0.012f);
    public static readonly Color ITEM_RARITY_3_COLOR = new(0.012f, 0.431f, 0.871f);
    public static readonly Color ITEM_RARITY_4_COLOR = new(0.733f, 0.024f, 0.808f);
    public static readonly Color ITEM_RARITY_5_COLOR = new(0.875f, 0.643f, 0.012f);
    public static readonly Color MATERIAL_BORDER_COLOR = new(0.012f, 0.643f, 0.871f);
}
