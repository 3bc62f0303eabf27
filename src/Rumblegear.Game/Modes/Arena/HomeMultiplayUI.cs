/*
 * Shows the arena points on the home screen and leads to the two search scenes. On start it also
 * opens the mode popup if GameManager or PVP1VS1Manager has left a flag asking for it.
 */
namespace Rumblegear.Game;

/// <summary>The home's way into the arena and survival, with the player's arena points.</summary>
public sealed class HomeMultiplayUI : Component
{
    public required PopupCommon multiPlayPopup;
    public required Label pvpPointTxt;
    public required PopupCommon pvp1vs1helpPopup;

    /// <summary>A <see cref="CoveringPopup"/> hides the car's effect while it is open.</summary>
    public void ShowMultiPlay() => multiPlayPopup.OpenEvent();

    public void HiddenMultiPlay() => multiPlayPopup.CloseEvent();

    public void LoadPVP1vs1() => LoadPaid(SceneName.PVP_1VS1_SEARCHING);

    public void LoadPvpSurvival() => LoadPaid(SceneName.SURVIVAL_SEARCHING);

    public void ShowHelpPVP1VS1() => pvp1vs1helpPopup.OpenEvent();

    public void HiddenHelpPVP1VS1() => pvp1vs1helpPopup.CloseEvent();

    public void SetPlayerPVPPoint() => pvpPointTxt.Text = $"{RuntimeStorage.userData.GetPVPPoint()}";

    protected override void OnStart()
    {
        SetPlayerPVPPoint();
        var game = GameManager.Instance;
        if (game.isShowPvpPopup)
        {
            // Cleared once used, or the popup would open again on the next visit to the home.
            game.isShowPvpPopup = false;
            ShowMultiPlay();
        }

        if (PVP1VS1Manager.HasInstance && PVP1VS1Manager.Instance.isBackFromPvp)
        {
            ShowMultiPlay();
            PVP1VS1Manager.Instance.isBackFromPvp = false;
        }
    }

    private static void LoadPaid(SceneName search)
    {
        // Energy is only compared here, not spent. Having exactly MatchEnergy is enough; with
        // less, the popup for buying energy opens instead of the search.
        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) >= PVP1VS1Manager.MatchEnergy) SceneFlow.ActiveScene(search);
        else BuyEnergyController.Instance.OpenPopupBuyEnergy();
    }
}
