namespace Rumblegear.Game;

/// <summary>
/// The pack popups of the home screen. On the first start of each day, once the campaign is past its eighth level, one of
/// them comes up by itself: the car pack, or the supply pack when the car is already owned.
/// </summary>
public sealed class SalePackController : Singleton<SalePackController>
{
    public const string LastLoginKey = "last_user_login_time";
    private const int SaleAfterLevel = 8;
    private const float CloseDelay = 0.3f;

    public required SceneObject packSupplyPopup, packStarterPopup, packCarPack4;

    /// <summary>The packs' own entries on the home screen, which grant and hide once bought.</summary>
    public required StarterPackOne starterPack;
    public required SupplyPack supplyPack;
    public required CarPackFour carPack;

    private readonly List<SceneObject> listPackCanDisplay = [];

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    /// <summary>True once a day, at the first call from midnight on; it stamps the day.</summary>
    public static bool FirstLoginToday()
    {
        if (Preferences.Has(LastLoginKey) && TimeFromToGoogle.ReadStart(LastLoginKey, default).AddDays(1) - Now > TimeSpan.Zero) return false;
        TimeFromToGoogle.WriteTimestamp(LastLoginKey, Now.Date);
        return true;
    }

    public void OpenPopupPack()
    {
        var pack = listPackCanDisplay[Dice.Range(0, listPackCanDisplay.Count)];

        // An owned car hides its own pack, so the supply pack is offered in its place.
        if (pack == packCarPack4 && carPack.CheckBuyPack()) pack = packSupplyPopup;
        if (pack == packCarPack4) OpenPackCar4();
        else OpenPackSupply();
    }

    public void OpenPackCar4()
    {
        if (!carPack.CheckBuyPack()) Open(packCarPack4, ClosePackCar4, coversEffect: true);
    }

    public void OpenPackSupply() => Open(packSupplyPopup, ClosePackSupply, coversEffect: true);

    public void OpenPackStarter()
    {
        if (!starterPack.CheckBuyPack()) Open(packStarterPopup, ClosePackStarter, coversEffect: false);
    }

    public void ClosePackCar4() => Close(packCarPack4, coversEffect: true);

    public void ClosePackSupply() => Close(packSupplyPopup, coversEffect: true);

    public void ClosePackStarter() => Close(packStarterPopup, coversEffect: false);

    public void ClickBuyPackStarter()
    {
        if (!starterPack.CheckBuyPack()) StoreCatalogue.Buy(SkuVipPoint.SKU_STARTERPACK_ONE, CallBackBuyPackStarterSuccess);
    }

    public void ClickBuySupply() => StoreCatalogue.Buy(SkuVipPoint.SKU_SUPPLYPACK, CallBackBuyPackSupplySuccess);

    public void ClickBuyCarPack()
    {
        if (carPack.CheckBuyPack()) return;
        StoreCatalogue.Buy(SkuVipPoint.SKU_CARPACK4, () =>
        {
            carPack.BuyPackSuccess();
            After(CloseDelay, ClosePackCar4);
        });
    }

    /// <summary>A pack bought meanwhile elsewhere grants nothing more.</summary>
    public void CallBackBuyPackStarterSuccess()
    {
        starterPack.BuyPackSuccess();
        After(CloseDelay, ClosePackStarter);
    }

    public void CallBackBuyPackSupplySuccess()
    {
        supplyPack.BuyPackSuccess();
        After(CloseDelay, ClosePackSupply);
    }

    protected override void OnStart()
    {
        listPackCanDisplay.AddRange([packCarPack4, packSupplyPopup]);
        if (FirstLoginToday() && RuntimeStorage.levelData.currentLevelUnlocked > SaleAfterLevel) OpenPopupPack();
    }

    private static void Open(SceneObject popup, Action close, bool coversEffect)
    {
        popup.OpenWindow(close);
        HomeUIController.AllowCarTaps(false);
        if (coversEffect && HomeUIController.HasInstance) HomeUIController.Instance.SetCarFX(false);
    }

    private static void Close(SceneObject popup, bool coversEffect)
    {
        if (!popup.ActiveSelf) return;
        popup.CloseWindow();
        HomeUIController.AllowCarTaps(true);
        if (coversEffect && HomeUIController.HasInstance) HomeUIController.Instance.SetCarFX(true);
    }
}
