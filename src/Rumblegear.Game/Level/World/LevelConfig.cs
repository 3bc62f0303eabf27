/*
 * Carries defaults that stand for whatever a level's JSON leaves out, and for the whole level when
 * LevelManager finds no file.
 */
namespace Rumblegear.Game;

/// <summary>A level's settings file. Times are in seconds.</summary>
public sealed class LevelConfig
{
    public GameMode gameMode;
    public bool isDestroyGround;
    public bool isSurvival;
    public float startTimeDestroyGround = 35;
    public float minTimeBetweenDestroyGround = 20;
    public float maxTimeBetweenDestroyGround = 20;
    public LevelType levelType;
    public bool isWaveMode;
    public int totalEnemyWave = 1;
    public bool isUseTrapDestroyLight;
    public float timeBetweenDestroyLight = 15;
    public int destroyLightDamage = 300;
    public bool islevelWithTime;
    public float timeNeedToCompleteLevel;
    /// <summary>
    /// Compared with LevelManager's timePlay, which counts whole seconds from the end of the
    /// opening, and only in a campaign.
    /// </summary>
    public int timeToDeathTime = 300;
    public bool saveVictim;
    public int totalVictimNeedSave;
    public int timeNeedToCompleteDangerousRoad;
}
