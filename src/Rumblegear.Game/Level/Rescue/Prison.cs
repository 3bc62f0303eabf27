namespace Rumblegear.Game;

/// <summary>A cage of victims who wait for its gate to be shot open.</summary>
public sealed class Prison : Component
{
    private const float RescanDelay = 0.2f;

    public int victimQuantity;
    public required Template[] victimPrefab;
    public required SceneObject[] spawnPoint;
    public readonly List<Victim> listVictim = [];

    public void GateOpen()
    {
        foreach (var victim in listVictim) victim.StartMove();
        After(RescanDelay, NAIController.Instance.Scan);
    }

    protected override void OnStart() => SpawnEnemy();

    // The last template is drawn only when it is the only one.
    private void SpawnEnemy()
    {
        foreach (var point in spawnPoint.Take(victimQuantity))
        {
            var victim = victimPrefab[Dice.Range(0, victimPrefab.Length - 1)].TakeAt(point.Position);
            victim.Angles = victim.Angles with { Y = Dice.Range(0, 360) };
            listVictim.Add(victim.Require<Victim>());
        }
    }
}
