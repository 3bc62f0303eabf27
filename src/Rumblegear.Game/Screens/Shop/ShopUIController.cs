/*
 * Connects the shop page's buttons to payments, grants and popups. For gold and chest packs,
 * opening the popup records the choice in onSale, and ClickBuyOnSale passes it to the method that
 * checks the gems, takes them and grants the pack in one batch. Gem and combo packs go through
 * StoreCatalogue.Buy, and their success callbacks do the granting. The skip popup works the same
 * way, with skipChestID holding the chest its buttons act on. Pack and chest ids start at 1, so
 * the arrays are read at id - 1.
 */
using Rumblegear.Game.Types;

namespace Rumblegear.Game;

/// <summary>
/// The shop: chests, deals, gems, gold and packs on one page. It runs the buy-with-gems popup, the store's grants for
/// gems and combo packs, the chest panel and the small popups that the deals borrow.
/// </summary>
public sealed class ShopUIController : Singleton<ShopUIController>
{
    /// <summary>
    /// These keys work as one-time marks: the code asks whether they exist, and only TotalInappKey
    /// also has its value read.
    /// </summary>
    public const string GemExtraKey = "inapp_gem_extra", TotalInappKey = "total_inapp", FirstOpenKey = "first_open_shop";
    public const string StarterOneKey = "inapp_pack_starter_one", StarterTwoKey = "inapp_pack_starter_two";
    public const string SkipOpensChest = "This chest is still cooling down. Open it now?";
    public const string SkipEndsWait = "You hold no chest of this kind. The gems only end the wait, so the next one you get opens at once.";
    private const float ScrollSeconds = 0.3f;

    /// <summary>
    /// Prices and quantities share one order: pack 2 costs 10 gems and gives 15,000 gold.
    /// </summary>
    public static readonly int[] goldPacksPrice = [1, 10, 50, 100];
    public static readonly int[] goldPacksQuantity = [1000, 15000, 90000, 200000];
    public static readonly int[] chestPacksPrice = [5, 15, 40];
    /// <summary>
    /// This list, the locations and the skus below run in parallel and must keep the same length
    /// and order: pack 4 is 120 gems, sku1599 and gem1599.
    /// </summary>
    public static readonly int[] gemPacksQuantity = [6, 20, 50, 120, 400, 900];
    private static readonly GemLocation[] GemPackLocations = [GemLocation.sku199, GemLocation.sku399, GemLocation.sku799, GemLocation.sku1599, GemLocation.sku2999, GemLocation.sku4999];
    private static readonly InappSku[] GemPackSkus = [InappSku.gem199, InappSku.gem399, InappSku.gem799, InappSku.gem1599, InappSku.gem2999, InappSku.gem4999];
    /// <summary>
    /// The leading "1 " matters: OpenChestSkipCountDown cuts exactly those two characters to show
    /// the bare name.
    /// </summary>
    private static readonly string[] ChestNames = ["1 Rare Chest", "1 Mythical Chest", "1 Legendary Chest"];

    public required SceneObject buyWithGemPopup, buyWithGemPopupSuccess, popupBuyWithInappSuccess;
    public required Image buyPicture, successPicture, inappSuccessPicture;
    public required Label buyAmount, buyPrice, successAmount, inappSuccessAmount;
    public required SceneObject[] goldPacks, gemPacks, packsComboSuccess;
    /// <summary>
    /// Ordered by chest type, first kind first, as are chestSprites, listChestItem and chestInfor.
    /// </summary>
    public required ChestPackUI[] listChestPackUI;
    public required SceneObject popupSkipChest;
    public required Label gemSkipChest, skipChestName;

    /// <summary>Says what the gems buy: the chest held, or, with none held, only the end of the wait.</summary>
    public required Label skipChestWhat;
    public required Image skipChestPicture;
    public required SceneObject chestPanelObj;
    public required OpenChest[] listChestItem;
    public required SceneObject[] chestInfor;

    /// <summary>By chest type: the line of each info popup that says how often the kind opens, written as it opens.</summary>
    public required Label[] chestInforRules;
    public required Sprite goldSprite, gemSprite;
    public required Sprite[] chestSprites;
    public required UiRect shopContent;
    public required ScrollView scrollRectShop;

    /// <summary>By <see cref="UIPosition"/>: the tops of the gold, gem, chest and daily-deal sections.</summary>
    public required UiRect goldSection, gemSection, chestSection, dailyDealSection;

    public required SceneObject PopupRefreshDailyDealSuccess;
    public required SceneObject starterPackOne, starterPackTwo, carPackFour, supplyPack, salePackLayout;
    public required SceneObject[] gemLayoutBase, gemLayoutExtra;
    public required SoundClip buySuccessClip;
    public required PopupNoAvaiableAds popupNoAvaiableAds;
    public required SceneObject itemTargetPosition;

    // What the open buy popup sells: a gold pack or a chest pack, by id.
    private (bool IsGold, int ID) onSale;
    /// <summary>
    /// Starts at a valid chest, so the skip buttons have a target even before
    /// OpenChestSkipCountDown has set one.
    /// </summary>
    private int skipChestID = 1;

    public ChestPackUI chestPackUIChest1 => listChestPackUI[0];
    public ChestPackUI chestPackUIChest2 => listChestPackUI[1];
    public ChestPackUI chestPackUIChest3 => listChestPackUI[2];

    public void BackEvent() => SceneFlow.BackBeforeScene();

    public void OpenGoldPack(int id)
    {
        // Remembered here because the popup's single buy button carries no pack id of its own.
        onSale = (true, id);
        (buyPicture.Sprite, buyAmount.Text, buyPrice.Text) = (goldSprite, $"{goldPacksQuantity[id - 1]:N0}", $"{goldPacksPrice[id - 1]}");
        OpenBuyWithGemPopup();
    }

    public void OpenChestPack(int id)
    {
        onSale = (false, id);
        (buyPicture.Sprite, buyAmount.Text, buyPrice.Text) = (chestSprites[id - 1], ChestNames[id - 1], $"{chestPacksPrice[id - 1]}");
        OpenBuyWithGemPopup();
    }

    public void OpenBuyWithGemPopup() => buyWithGemPopup.OpenWindow(CloseBuyWithGemPopup);

    public void CloseBuyWithGemPopup() => buyWithGemPopup.CloseWindow();

    /// <summary>The buy popup's button.</summary>
    public void ClickBuyOnSale()
    {
        if (onSale.IsGold) ClickButtonBuyGoldPack(onSale.ID);
        else ClickButtonBuyChestPack(onSale.ID);
    }

    public void ClickButtonBuyGoldPack(int packID)
    {
        RuntimeStorage.Together(() =>
        {
            var price = goldPacksPrice[packID - 1];
            // HasGems has already closed this popup and opened the shortage one when it returns
            // false, so leaving here is enough.
            if (!HasGems(price)) return;
            PlayBuySuccess();
            CurrencySystem.ChangeGem(-price, GemLocation.BuyGold);
            CurrencySystem.ChangeGold(goldPacksQuantity[packID - 1], GoldLocation.BuyWithGem);
            // The gold is already paid; the icons only show it, and the success popup waits for
            // them to land.
            FlyingIcons.Instance.FlyMany(goldSprite, goldPacks[packID - 1].Position, FlyingIcons.Instance.goldTargetPosition, () => OpenPopupBuyGoldSuccess(packID));
            CloseBuyWithGemPopup();
        });
    }

    public void ClickButtonBuyChestPack(int packID)
    {
        RuntimeStorage.Together(() =>
        {
            var price = chestPacksPrice[packID - 1];
            if (!HasGems(price)) return;
            PlayBuySuccess();
            // This call names no location, so the spending is reported separately on the next
            // line.
            CurrencySystem.ChangeGem(-price, false);
            // Counts on the three chest locations being consecutive in the enum: pack 2 is
            // BuyChestOne + 1.
            AnalystManager.Instance.SpendGem(GemLocation.BuyChestOne + (packID - 1), price);
            RuntimeStorage.currencyData.IncreaseChest((ChestType)packID, 1, CollectChestLocation.BuyWithGem);
            var slot = listChestPackUI[packID - 1];
            // Redrawn after the chest is added, so that the slot can show the new count.
            slot.updateChest();
            CreateBuyChestSuccess(packID, slot.Object.Position);
            CloseBuyWithGemPopup();
        });
    }

    public void OpenPopupBuyGoldSuccess(int id) => OpenBuySuccess(goldSprite, $"{goldPacksQuantity[id - 1]:N0}");

    public void OpenPopupBuyChestSuccess(int id) => OpenBuySuccess(chestSprites[id - 1], ChestNames[id - 1]);

    public void ClosePopupBuyWithGemSuccess() => buyWithGemPopupSuccess.CloseWindow();

    public void OpenChest(int chestID)
    {
        // All panels are switched off first so that switching one on below fires its OnEnable,
        // which is where an opening starts. Without this, a panel left on would not open a second
        // chest.
        foreach (var shown in listChestItem) shown.Object.SetActive(false);
        var panel = listChestItem[chestID - 1];

        // The back key closes it as the close button does, hook and all, so that the tour never waits on a closed panel.
        chestPanelObj.OpenWindow(panel.closeChestPopup);
        panel.Object.SetActive(true);
    }

    /// <summary>
    /// Only closes the panels. OpenChest.closeChestPopup calls this and then runs the close hook,
    /// so a direct call skips that hook.
    /// </summary>
    public void CloseOpenChest()
    {
        foreach (var panel in listChestItem) panel.Object.SetActive(false);
        chestPanelObj.CloseWindow();
    }

    public void OpenChestInforOne() => OpenChestInfor(1);

    public void OpenChestInforTwo() => OpenChestInfor(2);

    public void OpenChestInforThree() => OpenChestInfor(3);

    public void CloseChestInforOne() => chestInfor[0].CloseWindow();

    public void CloseChestInforTwo() => chestInfor[1].CloseWindow();

    public void CloseChestInforThree() => chestInfor[2].CloseWindow();

    public void SnapTo(float positionY)
    {
        // Leftover scrolling would pull against the tween, so it is stopped first.
        scrollRectShop.Stop();
        shopContent.TweenAnchoredY(positionY, ScrollSeconds);
    }

    public void SnapToTargetPosition()
    {
        if (!UIPositionController.HasInstance) return;
        var target = UIPositionController.Instance.currentPosition switch
        {
            UIPosition.GoldPosition => goldSection,
            UIPosition.GemPosition => gemSection,
            UIPosition.ChestPosition => chestSection,
            UIPosition.DailyDealPosition => dailyDealSection,
            _ => null,
        };
        // The request is used up here, so that a later visit does not jump to the same section
        // again.
        UIPositionController.Instance.currentPosition = UIPosition.None;
        if (target is not null) SnapToSection(target);
    }

    /// <summary>A tab's handler: brings the section's top to the top of the page.</summary>
    public void SnapToSection(UiRect section)
    {
        // The areas measured below are right only after pending layout changes have been applied.
        Ui.UpdateLayout();
        var window = shopContent.Object.Parent?.Rect ?? shopContent;
        // The distance from the window's top down to the section's top, in the window's own units.
        // With tops at 400 and 150 it is 250, so content at 100 moves to 350; a section above the
        // window gives a negative distance and moves it back.
        var below = window.LocalArea.Max.Y - window.FromScreen(section.ScreenArea.Max).Y;
        SnapTo(shopContent.AnchoredPosition.Y + below);
    }

    /// <summary>
    /// The quantity in the offer text follows the same doubling rule as the grant: 40 gems for pack
    /// 2 while the extra is unused, then 20.
    /// </summary>
    public void BuyGemPack(int packID) => StoreCatalogue.Buy(StoreCatalogue.GemPack(packID), () => BuyInappGemSuccess(packID),
        $"{gemPacksQuantity[packID - 1] * (Preferences.Has(GemExtraKey) ? 1 : 2)} gems");

    public void BuyInappGemSuccess(int packID)
    {
        // Must be read before the key is set below, or the first purchase would lose its doubling:
        // pack 3 gives 100 gems then and 50 later.
        var gems = gemPacksQuantity[packID - 1] * (Preferences.Has(GemExtraKey) ? 1 : 2);
        CurrencySystem.ChangeGem(gems, false);

        // Used up with the grant, not when the last icon lands, so that leaving early cannot keep the doubling.
        DecodeData.Set(GemExtraKey, 1);
        // Follows the key change, so the page switches to the layout without the extra.
        ShowGemSection();
        // The amount is passed along because the key is already set by now, and working it out
        // again on landing would give the undoubled number.
        FlyingIcons.Instance.FlyMany(gemSprite, gemPacks[packID - 1].Position, FlyingIcons.Instance.gemTargetPosition, () => OpenPopupBuyGemSuccess(gems));
        PlayBuySuccess();
        StoreCatalogue.AddVipPoints(StoreCatalogue.GemPack(packID));
        AnalystManager.Instance.EarnGem(GemPackLocations[packID - 1], gems);
        NoteFirstPurchase(GemPackSkus[packID - 1]);
        RuntimeStorage.questData.UpdateQuestProcess(QuestType.PURCHASE_INAPP, 1);
        CloseBuyWithInapp();
    }

    public void OpenPopupBuyGemSuccess(int gems)
    {
        // The window is shared with the combo packs, so their pages are hidden before the gem
        // picture is shown.
        foreach (var page in packsComboSuccess) page.SetActive(false);
        (inappSuccessPicture.Sprite, inappSuccessAmount.Text) = (gemSprite, $"{gems} gems");
        inappSuccessPicture.Object.SetActive(true);
        popupBuyWithInappSuccess.OpenWindow(CloseBuyWithInapp);
    }

    public void BuyStarterPack()
    {
        // Stops a second purchase before the store is asked; BuyComboPackSuccess checks the same
        // key again before granting.
        if (!Preferences.Has(StarterOneKey)) StoreCatalogue.Buy(SkuVipPoint.SKU_STARTERPACK_ONE, () => BuyComboPackSuccess(1));
    }

    public void BuySupplyPack() => StoreCatalogue.Buy(SkuVipPoint.SKU_SUPPLYPACK, CallBackBuySupplyPackSuccess);

    public void BuyComboPackSuccess(int packID)
    {
        // Id 2 is the supply pack; any other id falls through to the starter pack.
        if (packID == 2)
        {
            CallBackBuySupplyPackSuccess();
            return;
        }

        // Sold once, whichever screen sold it first.
        if (Preferences.Has(StarterOneKey)) return;
        PlayBuySuccess();
        CurrencySystem.ChangeGem(10, GemLocation.StarterPack);
        CurrencySystem.ChangeGold(10000, GoldLocation.StarterPack);
        RuntimeStorage.carDataPersistent.AddCarCard(CarCardDefine.cardRare[0], 5);
        RuntimeStorage.shopData.BuyStarterPack499();
        // Set in the same call as the grant, so a repeated success stops at the check above.
        DecodeData.Set(StarterOneKey, 1);
        OpenComboSuccess(1);
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_STARTERPACK_ONE);
        NoteFirstPurchase(InappSku.starterpack499);
        // The bought offer stays on the page for one more second, then disappears because its key
        // now exists.
        After(1, ShowOneTimePacks);
    }

    /// <summary>
    /// No key is written, so this pack can be bought again; each purchase adds 30 of each of the
    /// four materials.
    /// </summary>
    public void CallBackBuySupplyPackSuccess()
    {
        foreach (var material in (MaterialType[])[MaterialType.ARMOR, MaterialType.WEAPON, MaterialType.DRONE, MaterialType.CHIP])
            RuntimeStorage.inventoryData.AddMaterial(material, 30);
        OpenComboSuccess(2);
        PlayBuySuccess();
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_SUPPLYPACK);
        NoteFirstPurchase(InappSku.supplypack1499);
    }

    public void CloseBuyWithInapp() => popupBuyWithInappSuccess.CloseWindow();

    public void OpenChestSkipCountDown(int id)
    {
        skipChestID = id;
        (skipChestPicture.Sprite, skipChestName.Text) = (chestSprites[id - 1], ChestNames[id - 1][2..]);
        // The price shown is the one at opening. The gem button works it out again on the click,
        // so it can be lower by then.
        gemSkipChest.Text = $"{GetGemSkip(id)}";
        skipChestWhat.Text = RuntimeStorage.currencyData.GetChestQuantity((ChestType)id) > 0 ? SkipOpensChest : SkipEndsWait;
        OpenChestSkipPopup();
    }

    /// <summary>A gem for each quarter of an hour left, from one to three.</summary>
    public int GetGemSkip(int packID)
    {
        // An id outside 1 to 3 counts as no wait, which still costs the minimum of one gem.
        var minutes = packID is >= 1 and <= 3 ? listChestPackUI[packID - 1].getDifftime().TotalMinutes : 0;
        // A started quarter counts in full: 30 minutes cost 2 gems and 31 cost 3. The clamp raises
        // 0 to 1 and cuts 100 minutes, which would be 7, to 3.
        var price = (int)(minutes / 15) + (minutes % 15 != 0 ? 1 : 0);
        return Math.Clamp(price, 1, 3);
    }

    public void OpenChestSkipPopup() => popupSkipChest.OpenWindow(CloseChestSkipPopup);

    public void CloseChestSkipPopup() => popupSkipChest.CloseWindow();

    public void SkipShownChestWithGem() => clickButtonSkipChestTimeCountDownWithGem(skipChestID);

    public void SkipShownChestWithVideo() => ClickButtonWatchAdsToSkipTimeCountDown(skipChestID);

    public void clickButtonSkipChestTimeCountDownWithGem(int chestID)
    {
        var price = GetGemSkip(chestID);
        var gems = CurrencySystem.GetCurrency(CurrencyType.GEM);
        if (gems < price)
        {
            // The skip popup is closed before the shortage popup takes its place, and the chest's
            // wait is left as it was.
            CloseChestSkipPopup();
            NotEnoughGemController.Instance.OpenPopupNotEnoughGem(price - gems);
            return;
        }

        // The gems and the skipped wait are saved as one.
        RuntimeStorage.Together(() =>
        {
            CurrencySystem.ChangeGem(-price, false);
            ResetTimeCountDown(chestID);
        });
        // The price was taken before the wait was reset, so the report matches the gems spent.
        AnalystManager.Instance.SpendGem(GemLocation.SkipChestOne + (chestID - 1), price);
    }

    /// <summary>
    /// The shared end of both ways to skip, by gems and by video. It neither charges nor checks
    /// anything, so the caller must have done so.
    /// </summary>
    public void ResetTimeCountDown(int chestID)
    {
        listChestPackUI[chestID - 1].ResetLastTimeOpenChest();
        CloseChestSkipPopup();
    }

    public void ClickButtonWatchAdsToSkipTimeCountDown(int chestID)
    {
        if (chestID is < 1 or > 3) return;
        // Counts on consecutive enum members: chest 3 is SkipChestRare + 2. The range check above
        // keeps the sum within those three.
        var location = VideoLocation.SkipChestRare + (chestID - 1);
        AnalystManager.Instance.VideoClick(location);
        // The wait is reset only in the success callback; a failed video shows the notice and
        // changes nothing.
        IronsourceManager.Instance.ShowRewardVideoAds(() =>
        {
            AnalystManager.Instance.VideoWatched(location);
            PopupSkipTimeCountDownSuccess.Instance.OpenPopupReceiveSkipTimeCountDown();
            ResetTimeCountDown(chestID);
        }, ShowAdsToSkipTimeCountDownFaild);
    }

    public void ShowAdsToSkipTimeCountDownFaild() => ShowAdsFaild();

    public void CreateReceiveGoldSuccess(int quantity, Vector3 from) => ReceivePopupController.Instance.FlyInGold(quantity, from);

    /// <summary>
    /// The common answer to a failed video, which the deals also pass on or call.
    /// </summary>
    public void ShowAdsFaild()
    {
        popupNoAvaiableAds.Object.SetActive(true);
        popupNoAvaiableAds.OpenPopupNoAvaiableAds();
    }

    public void ShowPopupRefreshDailyDealSuccess() => PopupRefreshDailyDealSuccess.OpenWindow(ClosePopupRefreshDailyDealSuccess);

    public void ClosePopupRefreshDailyDealSuccess() => PopupRefreshDailyDealSuccess.CloseWindow();

    public void PlayBuySuccess() => SoundManager.Instance.PlayOneShot2d(buySuccessClip);

    public void createBuyItemSuccess(Sprite? picture, Vector3 from) => FlyingIcons.Instance.FlyOne(picture, from, itemTargetPosition, 0.8f);

    protected override void OnStart()
    {
        ShowGemSection();
        ShowOneTimePacks();
        // Comes after the two layout calls, because the packs they show or hide shift the sections
        // that this measures.
        SnapToTargetPosition();
        // During the chest lesson the news popup is held back and the key stays unset, so the news
        // can still appear at a later start.
        var isChestLesson = TutorialUIManager.HasInstance && TutorialUIManager.Instance.Enabled && TutorialUIManager.Instance.tutPlayingName == TutorialUIManager.TutorialName.OPEN_CHEST;
        if (isChestLesson || Preferences.Has(FirstOpenKey)) return;
        DecodeData.Set(FirstOpenKey, 1);
        NPopupController.Instance.ShowPopupShopNews();
    }

    private static void NoteFirstPurchase(InappSku sku)
    {
        // The first purchase finds no key, is reported and stores 1; later ones find that 1 and
        // report nothing.
        if (!Preferences.Has(TotalInappKey))
        {
            AnalystManager.Instance.FirstInapp(sku);
            DecodeData.Set(TotalInappKey, 1);
        }
        else if (DecodeData.Get(TotalInappKey) == 0) AnalystManager.Instance.FirstInapp(sku);
    }

    /// <summary>
    /// More than a test: on a shortage it also swaps the popups, asking for the difference, such as
    /// 18 for a price of 50 with 32 held. Call it before any change, and stop if it returns false.
    /// </summary>
    private bool HasGems(int price)
    {
        var gems = CurrencySystem.GetCurrency(CurrencyType.GEM);
        if (gems >= price) return true;
        CloseBuyWithGemPopup();
        NotEnoughGemController.Instance.OpenPopupNotEnoughGem(price - gems);
        return false;
    }

    private void OpenBuySuccess(Sprite picture, string amount)
    {
        (successPicture.Sprite, successAmount.Text) = (picture, amount);
        buyWithGemPopupSuccess.OpenWindow(ClosePopupBuyWithGemSuccess);
    }

    /// <summary>
    /// The chest is already granted; the flight ends at its slot and only then opens the success
    /// popup.
    /// </summary>
    private void CreateBuyChestSuccess(int type, Vector3 from) =>
        FlyingIcons.Instance.FlyOne(chestSprites[type - 1], from, listChestPackUI[type - 1].Object, 0.5f, () => OpenPopupBuyChestSuccess(type));

    private void OpenComboSuccess(int page)
    {
        // The reverse of OpenPopupBuyGemSuccess: picture and amount are cleared so that an earlier
        // gem purchase does not show behind the combo page.
        inappSuccessPicture.Object.SetActive(false);
        inappSuccessAmount.Text = "";
        foreach (var combo in packsComboSuccess) combo.SetActive(false);
        packsComboSuccess[page - 1].SetActive(true);
        popupBuyWithInappSuccess.OpenWindow(CloseBuyWithInapp);
    }

    private void OpenChestInfor(int type)
    {
        // Written on each opening, so the text follows the slot's current rules.
        chestInforRules[type - 1].Text = listChestPackUI[type - 1].RulesText();
        chestInfor[type - 1].OpenWindow(chestInfor[type - 1].CloseWindow);
    }

    private void ShowGemSection()
    {
        // Exactly one of the two layouts is on: the extra one until the doubling is used, the base
        // one afterwards.
        var isUsed = Preferences.Has(GemExtraKey);
        foreach (var shown in gemLayoutBase) shown.SetActive(isUsed);
        foreach (var shown in gemLayoutExtra) shown.SetActive(!isUsed);
    }

    private void ShowOneTimePacks()
    {
        starterPackOne.SetActive(!Preferences.Has(StarterOneKey));
        starterPackTwo.SetActive(!Preferences.Has(StarterTwoKey));
        supplyPack.SetActive(true);
        // Only hides the pack; without the car, it keeps the state it already had.
        if (RuntimeStorage.carDataPersistent.HaveCar(CarName.CYBERT_FLASH)) carPackFour.SetActive(false);
        // Must come last, because it reads the states set above.
        salePackLayout.SetActive(starterPackOne.ActiveSelf || supplyPack.ActiveSelf || starterPackTwo.ActiveSelf || carPackFour.ActiveSelf);
    }
}
