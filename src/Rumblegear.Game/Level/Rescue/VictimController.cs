namespace Rumblegear.Game;

/// <summary>Counts the victims in the car and those delivered, and declares the rescue done.</summary>
public sealed class VictimController : Singleton<VictimController>
{
    private const float WinDelay = 1.5f;

    /// <summary>In the car, in the order in which they got in.</summary>
    public readonly List<Victim> listVictim = [];
    public readonly List<Victim> listVictimSaved = [];

    /// <summary>Picked up so far, whether delivered or not.</summary>
    public int totalSaveVictim;

    public void SaveVictim(Victim victim)
    {
        listVictim.Add(victim);
        totalSaveVictim++;
        victim.Object.SetActive(false);
    }

    public void SaveVictimComplete(Victim victim, Airport airport)
    {
        listVictimSaved.Add(victim);
        UIGameplay.Instance.UpdateVictim(listVictimSaved.Count);
        var level = LevelManager.Instance;
        if (level.isSaveVictimSuccess || listVictimSaved.Count < level.levelConfig.totalVictimNeedSave) return;

        level.isSaveVictimSuccess = true;
        airport.plane.Fly();
        Log.Info("SAVE SUCCESS");
        if (!level.isKillAllEnemy) return;
        Log.Info("SAVE VICTIM");
        After(WinDelay, level.WinAfterSaveVictim);
    }
}
