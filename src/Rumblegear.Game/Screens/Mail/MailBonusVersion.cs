namespace Rumblegear.Game;

/// <summary>The letter of each version of the game: 5000 gold and 5 gems, claimed once per version.</summary>
public sealed class MailBonusVersion : Component
{
    public const string KeyPrefix = "mail_bonus_beginer_version_";
    public const int Gold = 5000, Gems = 5;

    public required Button btnClaim;
    public required SceneObject receivedTxt, newIcon;
    public required Label Des;

    public string version = "1.1";

    private string key = "";

    static MailBonusVersion() => StaticState.OnReset(() => Claimed = null);

    /// <summary>After the letter is claimed, for whatever shows that it waits.</summary>
    public static event Action? Claimed;

    public void CheckReward()
    {
        var isClaimed = Preferences.Has(key);
        receivedTxt.SetActive(isClaimed);
        btnClaim.Interactable = !isClaimed;
        btnClaim.Object.SetActive(!isClaimed);
        newIcon.SetActive(!isClaimed);
    }

    // The flag is written first, and a claimed letter pays nothing, so that no second tap pays twice.
    public void ClaimReward()
    {
        if (Preferences.Has(key)) return;
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(key, 1);
            CurrencySystem.ChangeGold(Gold, GoldLocation.MailBeginerBonus);
            CurrencySystem.ChangeGem(Gems, GemLocation.MailBeginerBonus);
            CheckReward();
            Claimed?.Invoke();
            PopupReceiveItemController.Instance.ShowRewardPopup(
            [
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = Gold },
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = Gems },
            ]);
        });
    }

    protected override void OnEnable()
    {
        version = World.Setup.Version;
        key = KeyPrefix + version;
        Des.Text = "Congrats on updating to V" + version + "! Here are your rewards";
        CheckReward();
    }
}
