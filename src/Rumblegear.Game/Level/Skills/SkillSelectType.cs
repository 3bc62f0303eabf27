namespace Rumblegear.Game.EnumDefine;

/// <summary>An in-level skill's grade. Only the offers at rest stops go by it.</summary>
public enum SkillSelectType
{
    B = 0,
    A = 1,
    S = 2,
}
