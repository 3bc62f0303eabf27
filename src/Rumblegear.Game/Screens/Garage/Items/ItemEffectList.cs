/*
 * Fills the effect rows of an item's card from the item's settings, then shows or hides the drone
 * and set bonus blocks. The rows are fixed in the scene and reused for each item, so spare ones
 * are hidden. SetInfoItem sets every block each time, leaving nothing active from the item before.
 */
namespace Rumblegear.Game;

/// <summary>The middle of an item's card: its effects, and its set bonus or its drone's skill.</summary>
public sealed class ItemEffectList : Component
{
    public required InfoDetailItemPopup[] infos;
    public required SceneObject skillItemContainer;
    public required Label skillItemText;
    public required SceneObject droneContainer;
    public required Label droneSkillText;
    public required Image droneSkillIcon;

    public static Sprite? GetItemTypeTexture(EffectItemType kind)
    {
        // Values count from 1, so value 1 takes texture 0.
        if (Enum.IsDefined(kind)) return ItemArt.Shared.itemTypeTextures[(int)kind - 1];
        Log.Error("Error when Get item type texture");
        return null;
    }

    public void SetInfoItem(Item item)
    {
        var settings = item.GetItemDataSO();
        var drone = settings as DroneDataSO;
        // A drone shows only its first effect and so needs at least one. Other items show as many
        // as there are rows: 2 effects on 4 rows hide the last two.
        var shown = drone is null ? settings.effects.Length : 1;
        foreach (var (index, row) in infos.Index())
        {
            row.Object.SetActive(index < shown);
            if (index >= shown) continue;
            var effect = settings.effects[index];
            row.Setup(GetItemTypeTexture(effect.effectType), effect.GetEffectName(), InfoDetailItemPopup.GetInfoItemString(effect, item));
        }

        droneContainer.SetActive(drone is not null);
        if (drone is not null) (droneSkillIcon.Sprite, droneSkillText.Text) = (drone.skillIcon, drone.description);

        skillItemContainer.SetActive(settings.skillItemType != SkillItem.NULL);
        // Any set other than PREDATOR is checked against the INFINITY pieces.
        var (gun, shield, chip) = settings.skillItemType == SkillItem.PREDATOR
            ? (ItemName.PREDATOR_GUN, ItemName.PREDATOR_SHIELD, ItemName.PREDATOR_CHIP)
            : (ItemName.INFINITY_CANNON, ItemName.INFINITY_SHIELD, ItemName.INFINITY_CHIP);
        skillItemText.Text = settings.GetSkillItemDecsDetail(ItemManager.HaveItemEquiped(gun), ItemManager.HaveItemEquiped(shield), ItemManager.HaveItemEquiped(chip));
    }
}
