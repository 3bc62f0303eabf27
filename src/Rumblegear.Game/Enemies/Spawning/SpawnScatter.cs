namespace Rumblegear.Game;

/// <summary>Spreads monsters around a flag, but never onto the player's car: a point drawn too near it falls back to the flag.</summary>
public static class SpawnScatter
{
    /// <summary>A point within whole-number offsets from -reach to reach - 1 of the flag on x and z.</summary>
    public static Vector3 Around(Vector3 flag, int reach)
    {
        var point = flag + new Vector3(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach));
        return PlayerCar.Crowds(point) ? flag : point;
    }
}
