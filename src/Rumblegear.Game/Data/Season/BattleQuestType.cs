namespace Rumblegear.Game.EnumDefine;

/// <summary>The six season quests that each car has.</summary>
public enum BattleQuestType
{
    KILL_1000_ENEMY = 1,
    KILL_10_BOSS = 2,
    KILL_30_BIG_MONSTER = 3,
    WIN_5_DANGEROUS_ROAD = 4,
    CLEAR_30_STAGE_SKYLAND = 5,
    EARN_500_PVP_POINT = 6,
}
