namespace Rumblegear.Game.EnumDefine;

/// <summary>The settings that a switch turns on and off.</summary>
public enum GameSettingType
{
    MUSIC = 0,
    SFX = 1,
    AUTO_MOVE = 2,
    TARGET_ENEMY = 3,
}
