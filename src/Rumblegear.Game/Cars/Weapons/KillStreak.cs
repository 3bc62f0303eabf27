/*
 * Chains kills that follow one another closely enough and announces the chain's length.
 */
namespace Rumblegear.Game;

/// <summary>Counts the player's quick kills in survival, and announces them.</summary>
public sealed class KillStreak
{
    private int killNumber;
    private float killLastTime;

    public void Add()
    {
        // The window runs from the previous kill, not from the first.
        killNumber = Clock.Time - killLastTime <= StaticVariables.KILL_DURATION ? killNumber + 1 : 1;
        killLastTime = Clock.Time;
        // Kill 2 gives DOUBLE itself, and kill 5 the value three above it.
        if (killNumber is >= 2 and <= 5) KillInfoManager.Instance.ShowKillContinue(KillInfoManager.KillContinue.DOUBLE + (killNumber - 2));
        else if (killNumber is 6 or 7) Log.Info(killNumber == 6 ? "Dominating!" : "Legendary!");
    }
}
