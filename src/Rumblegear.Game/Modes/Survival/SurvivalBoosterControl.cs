/*
 * Copies the children into a list and draws from it without replacement, so within one call no
 * child is used twice and a slotNumber above the child count ends early.
 */
namespace Rumblegear.Game;

/// <summary>Puts the match's crates on slots drawn at random from its children.</summary>
public sealed class SurvivalBoosterControl : Component
{
    public const float CrateHeight = 4;

    public required Template boxPrefab;
    public required int slotNumber;
    public List<SceneObject> spawnList = [];

    public void SpawnBooster()
    {
        spawnList = [.. Object.Children];
        for (var i = 0; i < slotNumber && spawnList.Count > 0; i++)
        {
            var index = Dice.Range(0, spawnList.Count);
            var slot = spawnList[index].Position;
            spawnList.RemoveAt(index);
            // Only X and Z come from the slot.
            boxPrefab.Spawn(new Vector3(slot.X, CrateHeight, slot.Z), Quaternion.Identity);
        }
    }

    protected override void OnStart() => SpawnBooster();
}
