/*
 * Builds one scene with a shop menu whose page holds a column of buttons, each opening a shared
 * popup. The popups behind Instance are looked up on the click, while the "Toast" and "Plain"
 * handlers are bound as the scene is built.
 */
namespace Rumblegear.Tests;

/// <summary>A shop-like menu with a button for each of the shared popups.</summary>
public sealed class MenuShowcase : IContentSource
{
    /// <summary>
    /// Samples for the "Prizes" popup, with differing types and fields. What an entry leaves out
    /// keeps its default: the first names no type, and the second IRON_ARMOR-style item case, with
    /// star 0, stands beside one with star 9.
    /// </summary>
    public static readonly Reward[] Rewards =
    [
        new() { rewardName = "GOLD", quatity = 1500 },
        new() { rewardType = RewardType.Material, rewardName = "CHIP", quatity = 3 },
        new() { rewardType = RewardType.Item, rewardName = "LASER_GUN", rare = 3, star = 9 },
        new() { rewardType = RewardType.Item, rewardName = "IRON_ARMOR", star = 0 },
        new() { rewardType = RewardType.RemoveAds },
        new() { rewardType = RewardType.Chest, rewardName = "Chest2" },
        new() { rewardType = RewardType.CarCard, rewardName = "DAVIVO69", quatity = 4, rare = 5 },
        new() { rewardType = RewardType.UnlockCar, rewardName = "DAVIVO69" },
    ];

    public void Register(Catalog catalog) => catalog.AddScene(nameof(MenuShowcase), Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene, isShop: true);
        menu.Canvas.AddBackdrop();
        menu.AddHeader("POPUPS");
        menu.AddTabBar(MenuTab.Shop);
        var page = menu.AddPage().AddColumn().Stretched().Packed(Align.Top);
        page.AddButton("Short of gold", Palette.Neutral, () => NotEnoughGoldController.Instance.OpenPopupNotEnoughGold(15000));
        page.AddButton("Prizes", Palette.Neutral, () => PopupReceiveItemController.Instance.ShowRewardPopup(Rewards));
        page.AddButton("Toast", Palette.Neutral, menu.NoVideo.OpenPopupNoAvaiableAds);
        page.AddButton("Plain", Palette.Neutral, new PopupFrame(menu.Popups, "Plain popup", "HELLO").AsPopup().OpenEvent);
    }
}
