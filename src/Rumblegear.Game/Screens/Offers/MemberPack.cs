namespace Rumblegear.Game;

/// <summary>A membership's card in the shop: its price and buy button while it is not running, a bought mark while it is.</summary>
public abstract class MemberPack : Component
{
    private const float PopupDelay = 0.5f;

    public required Button btnBuy;
    public required SceneObject boughtTxt, priceTxt;

    protected string key_member = "";

    protected abstract SkuVipPoint Sku { get; }

    public bool CheckIsMember() => VipMember.IsActive(key_member);

    public void Check()
    {
        var isActive = CheckIsMember();
        btnBuy.Interactable = !isActive;
        btnBuy.Object.SetActive(!isActive);
        boughtTxt.SetActive(isActive);
        priceTxt.SetActive(!isActive);
    }

    public void ClickBuy()
    {
        if (!CheckIsMember()) StoreCatalogue.Buy(Sku, BuySuccess);
    }

    public void ClickBuyFaild() => Log.Info("Buy Faild");

    protected void BuySuccess()
    {
        TimeFromToGoogle.WriteTimestamp(key_member, TimeFromToGoogle.Instance.Now());
        StoreCatalogue.AddVipPoints(Sku);
        var granted = GrantAtOnce();
        VipMember.StampToday();
        After(PopupDelay, () =>
        {
            Check();
            PopupReceiveItemController.Instance.ShowRewardPopup(granted);
        });
    }

    /// <summary>What the purchase gives at once, as the reward popup shows it.</summary>
    protected abstract List<Reward> GrantAtOnce();

    protected override void OnWake() => key_member = Key;

    protected override void OnStart() => Check();

    protected abstract string Key { get; }
}
