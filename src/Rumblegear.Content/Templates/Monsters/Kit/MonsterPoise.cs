/*
 * Copies the rules' state into the looks late in each frame: animation speed, the idle clip and
 * the rank ring follow from it, and the state itself is left unchanged.
 */
namespace Rumblegear.Content;

/// <summary>Keeps a monster's looks in step with its state: no walking on the spot, stiff while frozen, and ringed by its rank.</summary>
public sealed class MonsterPoise : Component
{
    private static readonly Color SecondElite = Color.Hex(0xB455FF);

    /// <summary>
    /// Null on a monster without a walk, which then skips the idle check.
    /// </summary>
    private PathAgent? agent;

    public required Enemy Monster { get; init; }

    public required Renderer RankRing { get; init; }

    protected override void OnWake()
    {
        agent = Object.Get<PathAgent>();
        // A boss keeps counting as on screen even when its body goes out of view.
        Monster.rendererBody!.VisibilityChanged += isSeen => Monster.anim.IsOnScreen = isSeen || Monster.enemyData.isBoss;
    }

    protected override void OnLateFrame()
    {
        var (anim, record) = (Monster.anim, Monster.enemyData);
        anim.Speed = Monster.state == EnemyState.Freeze && anim.Clip.Name != "Appear" ? 0 : 1;
        if (agent is { IsStopped: true } && Monster.state != EnemyState.Move && anim.Clip.Name == "Move") anim.Trigger("Idle");

        RankRing.Enabled = !Monster.IsDead && (Monster.wantedEnemy || record.IsElite());
        if (!RankRing.Enabled) return;
        // Wanted comes first, so a wanted elite shows that colour and not the one of its rank.
        RankRing.Tint = Monster.wantedEnemy ? Palette.Go : record.isSpecial2 ? SecondElite : Materials.HostileRed;
        RankRing.Rotation = Quaternion.Euler(0, Clock.Time * 50, 0);
    }
}
