namespace Rumblegear.Tools;

/// <summary>Once the monsters are dead: to each prison, to its victims, and with enough of them to the airport.</summary>
internal sealed class RescueErrand : IErrand
{
    public Vector3? Destination(Car car)
    {
        if (LevelManager.Instance is not { levelConfig.saveVictim: true, isKillAllEnemy: true, isSaveVictimSuccess: false } level) return null;
        if (VictimController.Instance.totalSaveVictim >= level.levelConfig.totalVictimNeedSave) return Scenes.FindFirst<Airport>()?.Position;
        return Scenes.FindAll<Victim>().MinBy(victim => Vector3.Distance(victim.Position, car.Position))?.Position;
    }
}
