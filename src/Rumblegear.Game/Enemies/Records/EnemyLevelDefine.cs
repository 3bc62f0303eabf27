namespace Rumblegear.Game;

/// <summary>A level's enemy file.</summary>
public sealed class EnemyLevelDefine
{
    public List<EnemyDefine> enemyDefine = [];
    public int maxEnemyInMap = 1;

    /// <summary>The kills that win the level. A pack counts four, and the boss one.</summary>
    public int totalEnemy;
    public bool isWaveMode;
    public int totalWave = 1;

    /// <summary>The wave that opens with a warning. The first never does, and the one past the last is the boss.</summary>
    public int waveWarning;
}
