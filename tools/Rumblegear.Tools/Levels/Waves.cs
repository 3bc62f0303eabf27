namespace Rumblegear.Tools;

/// <summary>Writes a level's enemy file from a line of text for each wave.</summary>
public static class Waves
{
    private const int PackSize = 4;

    // Each star adds this much of the kind's hit points; elites come often enough that a whole extra monster each is plenty.
    private const float EliteToughness = 1.15f;

    /// <summary>
    /// A wave reads like "3 ToonReaper, 1 ToonRockGolem*": a star makes the first elite and two the second. The two factors
    /// scale each kind's usual hit points and damage.
    /// </summary>
    public static EnemyLevelDefine Of(float toughness, float ferocity, int atOnce, params string[] waves)
    {
        var entries = waves.SelectMany((wave, i) => wave.Split(',', StringSplitOptions.TrimEntries).Select(entry => Entry(entry, i + 1, toughness, ferocity))).ToList();
        return new EnemyLevelDefine
        {
            enemyDefine = entries,
            maxEnemyInMap = atOnce,
            totalEnemy = entries.Sum(KillsOf),
            isWaveMode = waves.Length > 1,
            totalWave = waves.Length,
            waveWarning = waves.Length > 1 ? WarnedWave(entries, waves.Length) : 0,
        };
    }

    /// <summary>
    /// The boss, which comes once the last wave is gone, or else the wave that holds the most hit points. The first wave
    /// opens the level and is never announced.
    /// </summary>
    private static int WarnedWave(List<EnemyDefine> entries, int waveCount)
    {
        if (entries.Exists(entry => entry.enemyData.enemyType == EnemyType.Boss)) return waveCount + 1;
        int Weight(int wave) => entries.Where(entry => entry.wave == wave).Sum(entry => KillsOf(entry) * entry.enemyData.hp);
        return Enumerable.Range(2, waveCount - 1).MaxBy(wave => (Weight(wave), wave));
    }

    public static int KillsOf(EnemyDefine entry) => entry.quantity * (entry.enemyData.enemyName is "ToonDealthKnight2" or "PolygonalMetalon" ? PackSize : 1);

    private static EnemyDefine Entry(string text, int wave, float toughness, float ferocity)
    {
        var (count, name) = text.Split(' ') is [var number, var word] ? (int.Parse(number), word) : throw new FormatException($"Bad wave entry: {text}");
        var stars = name.Length - name.TrimEnd('*').Length;
        var kind = Enum.Parse<EnemyName>(name.TrimEnd('*'));
        var usual = Bestiary.Of(kind);
        var data = new EnemyData
        {
            enemyName = kind.ToString(),
            enemyType = usual.Type,
            hp = RoundedTo(10, usual.Hp * toughness * (1 + EliteToughness * stars)),
            damage = RoundedTo(5, usual.Damage * ferocity * (1 + 0.2f * stars)),
            isSpecial1 = stars == 1,
            isSpecial2 = stars == 2,
        };
        return new EnemyDefine { enemyData = data, quantity = count, wave = wave };
    }

    private static int RoundedTo(int step, float value) => (int)MathF.Round(value / step) * step;
}
