/*
 * Spawns the current car's model on a stand, then hangs a drone model on it for each equipped
 * drone it can resolve. Callers get the car back to scale or place it, or null if it has no model.
 */
namespace Rumblegear.Game;

/// <summary>The current car's showroom model with the drones that it has equipped.</summary>
public static class ShowCar
{
    /// <summary>The offset is a right-hand drone's, from where its model stands.</summary>
    public static SceneObject? Spawn(SceneObject stand, Vector3 droneOffset, float droneScale = 1)
    {
        var garage = RuntimeStorage.carDataPersistent;
        if (ResourceLoading.GetCarUIModel(garage.GetCarNameCurrent())?.Spawn(stand) is not { } car) return null;
        SceneObject? leftDrone = null, rightDrone = null;
        foreach (var (slot, itemId) in garage.GetItemEquipCar())
        {
            // Equipped items that are missing or not drones are passed over. Odd slots go left,
            // even ones right.
            if (RuntimeStorage.itemManager.GetItemByID(itemId) is { } item && item.GetItemType() == ItemType.DRONE)
                EquipDrone(Item.GetDroneName(item.GetItemName()), isLeft: slot % 2 == 1);
        }

        return car;

        void EquipDrone(DroneName droneName, bool isLeft)
        {
            if (ResourceLoading.GetDroneUIModel(droneName) is not { } model) return;
            // The ref aliases one side's variable, so a second drone on that side destroys and
            // replaces the first.
            ref var drone = ref isLeft ? ref leftDrone : ref rightDrone;
            drone?.Destroy();
            drone = model.Spawn(car);
            // An X offset of 2 puts the right drone at 2 and the left at -2. Y is added to the
            // model's own height, and the offset's Z is not used.
            drone.LocalPosition = new Vector3(isLeft ? -droneOffset.X : droneOffset.X, model.Sample.LocalPosition.Y + droneOffset.Y, 0);
            (drone.Rotation, drone.LocalScale) = (car.Rotation, drone.LocalScale * droneScale);
        }
    }
}
