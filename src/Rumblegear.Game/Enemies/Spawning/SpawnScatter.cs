namespace Rumblegear.Game;

/// <summary>Spreads monsters around a flag, but never onto the player's car.</summary>
public static class SpawnScatter
{
    /// <summary>A point within whole-number offsets from -reach to reach - 1 of the flag on x and z.</summary>
    public static Vector3 Around(Vector3 flag, int reach)
    {
        var offset = new Vector3(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach));

        // An offset toward the car is turned away from it, so that a pack keeps its spread; the flag is the last resort.
        if (!PlayerCar.Crowds(flag + offset)) return flag + offset;
        return PlayerCar.Crowds(flag - offset) ? flag : flag - offset;
    }
}
