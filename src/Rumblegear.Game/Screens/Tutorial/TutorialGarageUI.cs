namespace Rumblegear.Game;

/// <summary>
/// The garage's part of the guided tour: open an item, upgrade it, equip it and go back; or level up the car. With nothing
/// to equip it goes straight on to Play.
/// </summary>
public sealed class TutorialGarageUI : Component
{
    private const float StartDelay = 0.5f, TypingSeconds = 0.5f;
    private const TutorialSpotlight.HandSide FromBelow = TutorialSpotlight.HandSide.Below;

    public required TutorialSpotlight spotlight;
    public required InventoryUI inventory;
    public required Button backBtn, processBtn, upgradeCarBtn, btn;
    public required SceneObject ai;
    public required Label talkText;
    public required string talkEquipString, talkUpgradeString;

    private static TutorialUIManager Manager => TutorialUIManager.Instance;

    public void NextStepTut()
    {
        ai.SetActive(false);
        btn.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        btn.Clicked += NextStepTut;
        ai.SetActive(false);
    }

    protected override void OnStart()
    {
        if (Manager.Enabled) After(StartDelay, Begin);
    }

    private void Begin()
    {
        if (!Manager.Enabled) return;
        if (Manager.tutPlayingName == TutorialUIManager.TutorialName.EQUIP) ShowFirstItem();
        else if (Manager.tutPlayingName == TutorialUIManager.TutorialName.LEVEL_UP_CAR) spotlight.Show(processBtn, onLost: spotlight.Hide);
        if (Manager.tutPlayingName == TutorialUIManager.TutorialName.LEVEL_UP_CAR) processBtn.Clicked += OpenedCarUpgrade;
    }

    private void ShowFirstItem()
    {
        if (inventory.GetFirstItem() is not { } first)
        {
            GoBackToPlay();
            return;
        }

        first.tutorialAction = () =>
        {
            first.tutorialAction = null;
            spotlight.Hide();
            After(0.5f, LiftUpgrade);
        };
        // From below, leaving the Items tab above the cell readable; the popup's costs sit above its buttons likewise.
        spotlight.Show(first.button, onLost: ShowFirstItem, FromBelow);
    }

    // The hand points only at what can be done: an upgrade already made on the tour (the card was closed at Equip, and
    // the path started over at the item) or one that cannot be paid for is passed over.
    private void LiftUpgrade()
    {
        var card = ItemDetailPopup.Instance;
        if (Preferences.Has(TutorialUIManager.KnowUpgradeItemKey) || !card.CanUpgrade) LiftEquip();
        else Lift(card.upgradeBtn, UpgradeTapped);
    }

    private void UpgradeTapped()
    {
        Preferences.SetInt(TutorialUIManager.KnowUpgradeItemKey, 1);
        Preferences.Save();
        After(0.75f, LiftEquip);
    }

    private void LiftEquip() => Lift(ItemDetailPopup.Instance.equipBtn, EquipTapped);

    private void EquipTapped()
    {
        Preferences.SetInt(TutorialUIManager.KnowEquipKey, 1);
        Preferences.Save();
        Talk(talkEquipString, withOkay: false);
        After(1, GoBackToPlay);
    }

    private void GoBackToPlay()
    {
        Manager.tutPlayingName = TutorialUIManager.TutorialName.PLAY;
        spotlight.Show(backBtn);
    }

    /// <summary>The action runs once, after the button's own.</summary>
    private void Lift(Button button, Action then)
    {
        if (!button.IsUsable)
        {
            ShowFirstItem();
            return;
        }

        void Once()
        {
            button.Clicked -= Once;
            spotlight.Hide();
            then();
        }

        button.Clicked += Once;
        spotlight.Show(button, onLost: () =>
        {
            button.Clicked -= Once;
            ShowFirstItem();
        }, FromBelow);
    }

    private void OpenedCarUpgrade()
    {
        processBtn.Clicked -= OpenedCarUpgrade;
        spotlight.Hide();
        After(0.5f, () =>
        {
            void Upgraded()
            {
                upgradeCarBtn.Clicked -= Upgraded;
                spotlight.Hide();
                Talk(talkUpgradeString, withOkay: true);
                Preferences.SetInt(TutorialUIManager.KnowUpgradeCarKey, 1);
                Preferences.Save();
                Manager.tutPlayingName = TutorialUIManager.TutorialName.NULL;
            }

            upgradeCarBtn.Clicked += Upgraded;
            spotlight.Show(upgradeCarBtn, onLost: () => upgradeCarBtn.Clicked -= Upgraded, FromBelow);
        });
    }

    private void Talk(string line, bool withOkay)
    {
        ai.SetActive(true);
        btn.Object.SetActive(false);
        Run(Typing(line, withOkay));
    }

    private IEnumerator<Wait> Typing(string line, bool withOkay)
    {
        talkText.Text = "";
        yield return Wait.Seconds(0.25f);
        for (var shown = 1; shown <= line.Length; shown++)
        {
            talkText.Text = line[..shown];
            yield return Wait.Seconds(TypingSeconds / line.Length);
        }

        if (!withOkay) yield break;
        yield return Wait.Seconds(0.5f);
        btn.Object.SetActive(true);
    }
}
