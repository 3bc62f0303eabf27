namespace Rumblegear.Game;

/// <summary>A timed buff's picture, and the seconds that it lasts.</summary>
public readonly record struct SkillIconData(Sprite skillIcon, float skillTime);
