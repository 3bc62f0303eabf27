/*
 * Keeps the current step in tutPlayingName and asks the home screen's overlay to point at the
 * matching button. CheckPlayTut is the way in from home: it stops if the tour is done, resumes a
 * step already set or a chest still owed, and otherwise may start the passive-skill step. The
 * ContinueShow methods set the step, while CheckNextTutorial and CheckRequireTutorial work out
 * which step comes next and whether the player can do it. Integer steps 2 to 5 are the values of
 * TutorialName, so renumbering that enum breaks the switches on them.
 */
namespace Rumblegear.Game;

/// <summary>
/// The step of the guided tour of the menus, one for the whole run and never saved. It is switched off for good once the
/// tour is over; each screen's overlay reads the step and plays its part.
/// </summary>
public sealed class TutorialUIManager : Singleton<TutorialUIManager>
{
    public const string DoneAllKey = "doneAllTut", KnowEquipKey = "knowEquip", KnowUpgradeCarKey = "knowUpgradeCar", KnowUpgradeItemKey = "knowUpgradeItem";
    private const int PassiveGold = 1000, PassiveAfterLevel = 7;

    public enum TutorialName
    {
        NULL = 0,
        PLAY = 1,
        EQUIP = 2,
        LEVEL_UP_CAR = 3,
        OPEN_CHEST = 4,
        UPGRADE_PASSIVE_SKILL = 5,
        TUT_1_NEW = 6,
        UPGRADE_ITEM_TUT = 7,
    }

    public TutorialName tutPlayingName = TutorialName.NULL;

    /// <summary>
    /// Null when no home controller exists; callers use ?. so that a step can be set from another
    /// screen without showing anything.
    /// </summary>
    private static TutorialHomeUI? Home => HomeUIController.HasInstance ? HomeUIController.Instance.tutotialHomeUI : null;

    /// <summary>The home screen's look, half a second after it opens.</summary>
    public void CheckPlayTut()
    {
        if (Preferences.Has(DoneAllKey))
        {
            Enabled = false;
            return;
        }

        // A stop between the tutorial's end and home leaves its gift chest owed; the tour picks up from it.
        if (tutPlayingName == TutorialName.NULL && Preferences.Has(TutorialHomeUI.ChestOwedKey)) tutPlayingName = TutorialName.TUT_1_NEW;
        if (tutPlayingName != TutorialName.NULL)
        {
            ContinueTut();
            return;
        }

        // The passive-skill step waits until the three earlier lessons are known, no passive skill
        // has been counted, gold is at least 1000 and the unlocked level is 8 or higher.
        if (Preferences.Has(KnowEquipKey) && Preferences.Has(KnowUpgradeCarKey) && Preferences.Has(OpenChest.KnowOpenChestKey)
            && RuntimeStorage.passiveSkillData.GetCounter() == 0 && CurrencySystem.GetCurrency(CurrencyType.GOLD) >= PassiveGold
            && RuntimeStorage.levelData.currentLevelUnlocked > PassiveAfterLevel)
        {
            tutPlayingName = TutorialName.UPGRADE_PASSIVE_SKILL;
            ShowBtnOnHome((int)TutorialName.UPGRADE_PASSIVE_SKILL);
        }
    }

    public void ContinueTut()
    {
        switch (tutPlayingName)
        {
            case TutorialName.PLAY:
                Home?.ShowPlayBtn();
                break;
            case TutorialName.EQUIP or TutorialName.LEVEL_UP_CAR:
                Home?.ShowGarageBtn();
                break;
            case TutorialName.OPEN_CHEST:
                Home?.ShowShopBtn();
                break;
            case TutorialName.TUT_1_NEW:
                Home?.ShowChestReward();
                break;
            // Left on the way to the board, the step points there again.
            case TutorialName.UPGRADE_PASSIVE_SKILL:
                Home?.ShowPassiveSkillBtn();
                break;
        }
    }

    /// <summary>
    /// The step is set before the button is shown, so it holds even with no home screen, and
    /// ContinueTut can show it later.
    /// </summary>
    public void ContinueShowOpenChestTut()
    {
        tutPlayingName = TutorialName.OPEN_CHEST;
        Home?.ShowShopBtn();
    }

    public void ContinueShowEqiptTut() => tutPlayingName = TutorialName.EQUIP;

    public void ContinueShowPlayTut() => tutPlayingName = TutorialName.PLAY;

    public void ShowBtnOnHome(int step)
    {
        switch (step)
        {
            case 2 or 3:
                Home?.ShowGarageBtn();
                break;
            case 4:
                Home?.ShowShopBtn();
                break;
            case 5:
                Home?.ShowPassiveSkillBtn();
                break;
        }
    }

    public int CheckNextTutorial()
    {
        var index = Preferences.GetInt("TutorialDoneIndex", 1);
        Log.Info("Next" + (index + 1));
        // Arms are tried in order, and a lesson already known falls through to the next. At index
        // 1 with equipping known but not the car upgrade, the result is 3; with all three known,
        // it is 5, or 6 once a passive skill is counted. An index of 5 or more gives the number
        // after it.
        return index switch
        {
            1 when !Preferences.Has(KnowEquipKey) => 2,
            1 or 2 when !Preferences.Has(KnowUpgradeCarKey) => 3,
            1 or 2 or 3 when !Preferences.Has(OpenChest.KnowOpenChestKey) => 4,
            1 or 2 or 3 or 4 => RuntimeStorage.passiveSkillData.GetCounter() > 0 ? 6 : 5,
            _ => index + 1,
        };
    }

    /// <summary>
    /// A step needs something to act on: an item to equip, a card for the car, a chest to open, or
    /// gold for a first passive skill. Steps without a rule here pass.
    /// </summary>
    public bool CheckRequireTutorial(int step) => step switch
    {
        2 => RuntimeStorage.inventoryData.GetItems().Count > 0,
        3 => RuntimeStorage.carDataPersistent.GetCardNumberByCarName(CarName.DAVIVO69) > 0,
        4 => RuntimeStorage.currencyData.GetChestQuantity(ChestType.Chest1) > 0,
        5 => CurrencySystem.GetCurrency(CurrencyType.GOLD) >= PassiveGold && RuntimeStorage.passiveSkillData.GetCounter() == 0,
        _ => true,
    };

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
