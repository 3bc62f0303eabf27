/*
 * Mirrors the rival's state onto its panel through events it listens to from OnWake until
 * OnDestroy. Kills, wave and health are ignored while offline, whereas the hit flash and the death
 * tint still show.
 */
namespace Rumblegear.Game;

/// <summary>The rival's arena panel. While the device is offline it freezes, as if the rival's connection had dropped.</summary>
public sealed class OpponentFakeUIPVP : ArenaPanel
{
    public void SetInfor()
    {
        // Set before the check for a rival, so the picture appears even when the name and flag
        // cannot be filled in.
        if (NCacheData.opponentAvatar is { } picture) avatar.Sprite = picture;
        if (!PVP1VS1Manager.HasInstance || PVP1VS1Manager.Instance.opponent is not { } rival) return;
        playerName.Text = rival.name;
        ShowFlag(rival.cc);
    }

    public void ChangeEnemy(int kills)
    {
        // Events missed offline are not replayed, but each carries the total: after 7, with 8
        // missed, the next sets 9 and the panel is right again.
        if (!NUntils.CheckInternet()) return;
        enemyKilled = kills;
        ShowKills(kills);
    }

    public void ChangeWave(int wave)
    {
        if (NUntils.CheckInternet()) currentWave = wave;
    }

    public void ChangeHP(float ratio)
    {
        // The ratio is health over maximum, so 0.25 leaves a quarter of the bar.
        if (NUntils.CheckInternet()) currentCarHP.Fill = ratio;
    }

    public void Attacked() => Flash();

    public void OpponentDie() => ShowDead();

    protected override void OnWake()
    {
        EventManagerWithParam<int>.AddListener(GameEvent.OPPONENT_SKILL_ENEMY, ChangeEnemy);
        EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, ChangeWave);
        EventManagerWithParam<float>.AddListener(GameEvent.OPPENENT_CHANGE_HP, ChangeHP);
        EventManager.AddListener(GameEvent.OPPONENT_DECREASE_HP, Attacked);
        EventManager.AddListener(GameEvent.OPPONENT_DIE, OpponentDie);
        SetInfor();
    }

    protected override void OnDestroy()
    {
        // Each listener added in OnWake is removed with the same event and method, or events would
        // still reach a destroyed panel.
        EventManagerWithParam<int>.RemoveListener(GameEvent.OPPONENT_SKILL_ENEMY, ChangeEnemy);
        EventManagerWithParam<int>.RemoveListener(GameEvent.CHANGE_WAVE, ChangeWave);
        EventManagerWithParam<float>.RemoveListener(GameEvent.OPPENENT_CHANGE_HP, ChangeHP);
        EventManager.RemoveListener(GameEvent.OPPONENT_DECREASE_HP, Attacked);
        EventManager.RemoveListener(GameEvent.OPPONENT_DIE, OpponentDie);
    }
}
