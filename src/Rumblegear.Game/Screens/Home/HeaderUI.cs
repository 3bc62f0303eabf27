/*
 * Shows the player's level, experience and balances, and leads from them to the shop or the energy
 * popup. OnWake subscribes the three balance handlers, OnStart fills everything once, and from
 * then on the events keep the balances current until OnDestroy unsubscribes. Gold and gem taps
 * share OpenShop, which obeys the same LeadsNowhere test that hides their add icons.
 */
namespace Rumblegear.Game;

/// <summary>The player's level and the three balances, on top of every menu.</summary>
public sealed class HeaderUI : Component
{
    public required Label userLevelText, energyText, goldText, gemText;
    public required Image expProcess;
    public required SceneObject addGemIcon, addGoldIcon;
    public bool isSceneShop;

    public void ClickButtonGold() => OpenShop(UIPosition.GoldPosition);

    public void ClickButtonGem() => OpenShop(UIPosition.GemPosition);

    public void ClickButtonEnergy() => BuyEnergyController.Instance.OpenPopupBuyEnergy();

    protected override void OnWake()
    {
        EventManager.AddListener(GameEvent.CHANGE_GOLD, UpdateGoldCurrent);
        EventManager.AddListener(GameEvent.CHANGE_GEM, UpdateGemCurrent);
        EventManager.AddListener(GameEvent.CHANGE_ENERGY, UpdateEnergyCurrent);
    }

    protected override void OnStart()
    {
        // Level and experience are read only here; no listener in this class refreshes them,
        // unlike the balances.
        var user = RuntimeStorage.userData;
        (userLevelText.Text, expProcess.Fill) = ($"{user.GetLevel()}", user.GetFillAmountEXP());
        UpdateGoldCurrent();
        UpdateGemCurrent();
        UpdateEnergyCurrent();
        addGemIcon.SetActive(!LeadsNowhere);
        addGoldIcon.SetActive(!LeadsNowhere);
    }

    protected override void OnDestroy()
    {
        // Must mirror OnWake, or the events would go on calling into a destroyed header.
        EventManager.RemoveListener(GameEvent.CHANGE_GOLD, UpdateGoldCurrent);
        EventManager.RemoveListener(GameEvent.CHANGE_GEM, UpdateGemCurrent);
        EventManager.RemoveListener(GameEvent.CHANGE_ENERGY, UpdateEnergyCurrent);
    }

    private void UpdateGoldCurrent() => goldText.Text = $"{ShownBalance.Of(CurrencyType.GOLD)}";

    private void UpdateGemCurrent() => gemText.Text = $"{ShownBalance.Of(CurrencyType.GEM)}";

    private void UpdateEnergyCurrent() => energyText.Text = $"{CurrencySystem.GetCurrency(CurrencyType.ENERGY)}";

    // A menu loaded on top of a level, as the passive-skill board over a paused fight, would end the fight by leaving.
    private bool LeadsNowhere => isSceneShop || SceneFlow.IsAddedOver(Object);

    private void OpenShop(UIPosition section)
    {
        // Hiding the add icons does not stop this method from being called, so the test is
        // repeated here.
        if (LeadsNowhere) return;
        // Set before the scene change, so that the section is already in place when the shop
        // loads.
        UIPositionController.Instance.currentPosition = section;
        SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
    }
}
