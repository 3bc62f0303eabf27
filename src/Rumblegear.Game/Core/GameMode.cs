/*
 * Each mode has an explicit number, so reordering the names leaves the values unchanged.
 */
namespace Rumblegear.Game.Types;

/// <summary>What is being played.</summary>
public enum GameMode
{
    Campaign = 0,
    DangerousRoad = 1,
    BouncingStadium = 2,
    SkylandChallenge = 3,
    BossSlayer = 4,
    AttackTheMonsterBase = 5,
    PVP = 6,
    Survival = 7,
    CampaignOld = 8,
}
