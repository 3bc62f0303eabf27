/*
 * Simulates the rival with three coroutines that share its health, wave and kill count. AddEnemyHP
 * copies the monsters' health when the waves are announced; once play begins, Attack strikes each
 * second, while LoseHealth and Heal start a second later. Kills go to PVP1VS1Controller directly,
 * and kills, waves and health go out as events. OpponentDie and ClearAllEnemy turn the rival's end
 * or success into a result for the match.
 */
namespace Rumblegear.Game;

/// <summary>
/// The arena rival, which drives no car: it wears down copies of the level's monsters at about the player's own damage
/// rate, loses health at random and now and then recovers, and in half of the matches it can be destroyed.
/// </summary>
public sealed class OpponentControl : Singleton<OpponentControl>
{
    public const string MatchCountKey = "pvp_1vs1_match_count";

    private const float StartDelay = 3, DamageDelay = 1;
    private const int FloorDamage = 100, LowestHp = 100, HealAmount = 200, EasyMatches = 5;

    // These two come in packs of four.
    private static readonly string[] PackKinds = ["ToonDealthKnight2", "PolygonalMetalon"];

    public int damagPerSecond;
    /// <summary>
    /// Keyed from 0, so wave 1 is under key 0. Each number is the health left to one monster, and
    /// the last in the list is the one under attack.
    /// </summary>
    public readonly Dictionary<int, List<int>> listEnemyHP = [];
    public int wave = 1;
    public int maxWave;
    public int enemyKilled;
    public int hp;
    public int maxHp;
    public bool isDieInGame;

    private static PVP1VS1Controller Match => PVP1VS1Controller.Instance;

    private static bool IsPlaying => Match.state == PVPSTATE.PLAYING;

    public int GetEnemyKilled() => enemyKilled;

    public void AddEnemyHP(Dictionary<int, List<EnemyData>> waves)
    {
        maxWave = waves.Count;
        for (var k = 0; k < maxWave; k++)
        {
            if (!listEnemyHP.TryGetValue(k, out var hps)) listEnemyHP[k] = hps = [];
            // The incoming waves are keyed from 1, and a missing one gives an empty list. One
            // PolygonalMetalon of 300 and another monster of 500 give 300, 300, 300, 300, 500.
            foreach (var monster in waves.GetValueOrDefault(k + 1) ?? [])
                hps.AddRange(Enumerable.Repeat(monster.hp, PackKinds.Contains(monster.enemyName) ? 4 : 1));
        }
    }

    /// <summary>Shots a second times damage a shot, spread wider once the player has a few matches behind them.</summary>
    public void CaculatorFakeDamage()
    {
        var car = RuntimeGameConfig.carCurrent!;
        // With a fireRate of 0.5 and 80 damage a shot this gives 160. The draw then runs from 110
        // to about 210, or to about 460 after the easy matches.
        var own = (int)(1 / car.carData.fireRate * car.carAttack.GetDamageAttack());
        // OnWake has already counted the running match, so the first five matches get the narrow
        // spread.
        var reach = DecodeData.Get(MatchCountKey, 1) <= EasyMatches ? 50 : 300;
        var drawn = Dice.Range(own - 50, own + reach);
        damagPerSecond = drawn <= FloorDamage ? FloorDamage : drawn;
    }

    public void OpponentDie()
    {
        Match.oponentDie = true;
        // A rival level with the player or ahead leaves the player time to catch up; one behind
        // means a win. Offline, the whole check is repeated each second until the connection is
        // back.
        if (enemyKilled >= LevelManager.Instance.enemyDie) Match.ShowWaitingPlayer();
        else if (NUntils.CheckInternet()) PVP1VS1Manager.Instance.Win();
        else After(1, OpponentDie);
    }

    public void ClearAllEnemy()
    {
        if (!Match.playerWin) Match.opponentWin = true;
        // The result waits for a connection here too, with a new try each second.
        if (NUntils.CheckInternet()) PVP1VS1Manager.Instance.Lose();
        else After(1, ClearAllEnemy);
    }

    protected override void OnWake()
    {
        base.OnWake();
        EventManagerWithParam<Dictionary<int, List<EnemyData>>>.AddListener(GameEvent.ADD_LIST_ENEMY_HP_PVP, AddEnemyHP);
        isDieInGame = Dice.Range(0, 100) < 50;
        DecodeData.Set(MatchCountKey, DecodeData.Get(MatchCountKey) + 1);
    }

    protected override void OnStart() => Run(StartWithPlayer());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManagerWithParam<Dictionary<int, List<EnemyData>>>.RemoveListener(GameEvent.ADD_LIST_ENEMY_HP_PVP, AddEnemyHP);
    }

    // The scene starts behind the launch pad, so the count begins when the player's car has landed.
    private IEnumerator<Wait> StartWithPlayer()
    {
        yield return Wait.Until(() => GameManager.Instance.currentState == StateTypes.GAMEPLAY);
        yield return Wait.Seconds(StartDelay);
        Begin();
    }

    private void Begin()
    {
        if (RuntimeGameConfig.carCurrent is not { } car) return;
        // The rival gets the same maximum health as the player's car.
        maxHp = hp = car.carHealth.GetMaxCurrentHP();
        Run(Attack());
        After(DamageDelay, () =>
        {
            CaculatorFakeDamage();
            Run(LoseHealth());
            Run(Heal());
        });
    }

    private IEnumerator<Wait> Attack()
    {
        do
        {
            if (!IsPlaying || Match.oponentDie) yield break;
            yield return Wait.Seconds(1);
            if (listEnemyHP.TryGetValue(wave - 1, out var hps)) Strike(hps);
        }
        while (wave <= maxWave);
    }

    private void Strike(List<int> hps)
    {
        // A wave of bosses alone leaves an empty list, which is as good as cleared.
        if (hps.Count > 0)
        {
            // Damage beyond a monster's health is not carried over: at 120 a strike, 250 health
            // goes to 130, 10 and then below 1, so it takes three strikes.
            hps[^1] -= damagPerSecond;
            if (hps[^1] >= 1) return;
            hps.RemoveAt(hps.Count - 1);
            enemyKilled++;
            Match.ChangeOpponentKilledEnemy(enemyKilled);
            EventManagerWithParam<int>.CallEvent(GameEvent.OPPONENT_SKILL_ENEMY, enemyKilled);
            if (hps.Count > 0) return;
        }

        wave++;
        if (wave > maxWave) ClearAllEnemy();
        else EventManagerWithParam<int>.CallEvent(GameEvent.OPPONENT_CHANGE_WAVE, wave);
    }

    private IEnumerator<Wait> LoseHealth()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(5, 7));
            if (!IsPlaying) yield break;
            if (Dice.Range(0, 100) < 81)
            {
                // The loss is a whole percentage of the maximum: a draw of 5 with 1000 health
                // takes 50. A draw of 0 takes nothing, yet the hit is still announced.
                hp -= (int)(Dice.Range(0, 10) / 100f * maxHp);
                EventManager.CallEvent(GameEvent.OPPONENT_DECREASE_HP);
            }

            // A rival not drawn to die is lifted back to LowestHp, so 130 less 50 becomes 100, not
            // 80. One drawn to die goes on until nothing is left.
            if (hp < LowestHp && !isDieInGame) hp = LowestHp;
            else if (hp <= 0)
            {
                OpponentDie();
                hp = 0;
                EventManagerWithParam<float>.CallEvent(GameEvent.OPPENENT_CHANGE_HP, 0);
                EventManager.CallEvent(GameEvent.OPPONENT_DIE);
                yield break;
            }

            EventManagerWithParam<float>.CallEvent(GameEvent.OPPENENT_CHANGE_HP, hp / (float)maxHp);
        }
    }

    private IEnumerator<Wait> Heal()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(30, 45));
            // Roughly one try in four heals, and a rival at zero is not brought back.
            if (Dice.Range(0, 100) > 25 || hp <= 0) continue;
            // Capped at the maximum: 900 of 1000 becomes 1000, not 1100.
            hp = Math.Min(hp + HealAmount, maxHp);
            EventManagerWithParam<float>.CallEvent(GameEvent.OPPENENT_CHANGE_HP, hp / (float)maxHp);
        }
    }
}
