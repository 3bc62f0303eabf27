/*
 * Setup draws a row from a quest's record and decides what its button does: claim, go, or nothing
 * once claimed. A claim writes the quest, its gold and its points to storage in one go, then asks
 * OwedRewards and QuestUIManager to hold back what is shown until the flying icons land. Effect
 * releases those held parts one icon at a time, while GotoBottomEff fades the row out and moves it
 * down the list. GoEvent sends the player to the scene or video popup where the quest can be
 * worked on. Setup has to run before ClaimEvent or GoEvent, since both rely on the fields it sets.
 */
namespace Rumblegear.Game;

/// <summary>One row of the daily quests: what to do, how far it is, and a Go or Claim button.</summary>
public sealed class QuestUIElement : Component
{
    /// <summary>
    /// Gold and points are paid per icon, so a reward of 200 flies 4 icons of 50 and 20 points fly
    /// 4 icons of 5. The VIP comparison is strict: level 5 still gets single gold, level 6 gets
    /// double.
    /// </summary>
    private const int GoldPerIcon = 50, PointsPerIcon = 5, VipForDoubleGold = 5;
    private const float IconGap = 0.085f;

    public required Label questNameText, questDecsText, questPointText, questGoldRewardText, questProcessText, questEventBtnText;
    public required Image processImg, button;

    /// <summary>0 the Claim and claimed look, 1 the Go look.</summary>
    public required Sprite[] btnSprites;

    public required Button btn;
    public required SceneObject tickObj, claimedPanel;
    public required Sprite goldIcon, pointIcon;
    public SoundClip? claimClip;

    /// <summary>
    /// True only while the quest can be claimed; a quest that is finished and already claimed has
    /// it false.
    /// </summary>
    public bool isDone;
    public QuestSO? questSOConnect;
    public QuestType questType;
    public int multiply = 1;

    public enum EffectType
    {
        GOLD = 0,
        STAGE_POINT = 1,
    }

    /// <summary>
    /// Safe to call again on the same row, since each look is set both ways and the old click
    /// handler is dropped first. The target must not be negative, or the clamp below throws.
    /// </summary>
    public void Setup(QuestSO questSO, int process, bool isclaimed)
    {
        (questSOConnect, questType) = (questSO, questSO.questType);
        multiply = Vip.GetCurrentVip() > VipForDoubleGold ? 2 : 1;
        var target = questSO.targetRequire;
        questNameText.Text = questSO.questName;
        questDecsText.Text = questSO.decs;
        questPointText.Text = $"{questSO.questPoint}";
        questGoldRewardText.Text = $"{multiply * questSO.reward}";
        questProcessText.Text = $"{Math.Clamp(process, 0, target)}/{target}";
        // The cast keeps the fraction, so 3 of 10 fills 0.3 where whole-number division would give
        // 0. A target of zero counts as full, which avoids dividing by it.
        processImg.Fill = target <= 0 ? 1 : process / (float)target;
        claimedPanel.SetActive(isclaimed);
        questEventBtnText.Object.SetActive(!isclaimed);
        isDone = process >= target && !isclaimed;
        tickObj.SetActive(process >= target && isclaimed);
        // Cleared before the early return for claimed quests, so a reused row can't keep the
        // handler of the quest it showed before.
        btn.Clicked = null;
        btn.Interactable = !isclaimed;
        button.Sprite = btnSprites[process < target ? 1 : 0];
        if (isclaimed) return;
        questEventBtnText.Text = isDone ? "Claim" : "Go";
        btn.Clicked = isDone ? ClaimEvent : GoEvent;
    }

    /// <summary>The claim, its gold and its points are saved together at the tap; the icons that fly only show them.</summary>
    public void ClaimEvent()
    {
        // Lowering the flag before anything is paid makes a second tap stop here.
        if (!isDone || questSOConnect is not { } quest) return;
        isDone = false;
        var (icons, pointIcons) = (quest.reward / GoldPerIcon, quest.questPoint / PointsPerIcon);
        var manager = QuestUIManager.Instance;
        RuntimeStorage.Together(() =>
        {
            RuntimeStorage.questData.ClaimQuest(questType);
            CurrencySystem.ChangeGold(icons * GoldPerIcon * multiply, GoldLocation.Quest);
            // Points go in steps of one icon, so a bar that fills partway through the claim pays
            // its prize at the same step at which the icons will later show it filling.
            manager.PayPoints(pointIcons * PointsPerIcon, PointsPerIcon);
        });
        // The balances are already paid in full; these holds only split the display. With 4 gold
        // icons at double gold, 400 is held in 4 parts, and each point icon later moves the bar by
        // 5.
        var owed = manager.owedRewards;
        var gold = owed.Hold(CurrencyType.GOLD, icons * GoldPerIcon * multiply, icons);
        var points = manager.HoldPoints(pointIcons * PointsPerIcon, pointIcons);
        ShowEffect(EffectType.GOLD, gold);
        ShowEffect(EffectType.STAGE_POINT, points);

        // Sets by hand the same claimed look that Setup would give, because the list is not
        // redrawn after a claim.
        tickObj.SetActive(true);
        questEventBtnText.Object.SetActive(false);
        (btn.Clicked, btn.Interactable, button.Sprite) = (null, false, btnSprites[0]);
        claimedPanel.SetActive(true);
        if (claimClip is not null) SoundManager.Instance.MainPOS(claimClip);
        Run(GotoBottomEff());
    }

    /// <summary>A claimed quest moves down, past the quests still open, just above the hint of the next slot.</summary>
    public IEnumerator<Wait> GotoBottomEff()
    {
        // Leaves the icons time to start from the row's labels before the row fades and moves.
        yield return Wait.Seconds(1.5f);
        if (Object.Parent is not { } list) yield break;
        var group = Object.Require<UiGroup>();
        group.TweenAlpha(0, 0.2f);
        // Slightly longer than the 0.2 second fade, so the row changes place only once it is
        // invisible.
        yield return Wait.Seconds(0.25f);
        // The last child keeps its place: in a list of 8 the row goes to index 6 and the hint
        // stays at 7.
        Object.SiblingIndex = list.Children.Count - 2;
        group.TweenAlpha(1, 0.25f);
    }

    public void GoEvent()
    {
        // Goes by the numeric values of QuestType, so renumbering that enum would send quests to
        // the wrong place. A value that matches no case leaves the tap without effect.
        switch ((int)questType)
        {
            case >= 1 and <= 9 or 16 or 23 or 25 or 26 or 32 or 33 or 35 or 42:
                GotoPlayMode();
                break;
            case 10 or 37:
                // Set before the scene changes; the other quests that lead to the garage leave
                // this flag as it is.
                GameManager.Instance.boolBuffer = true;
                GotoGarage();
                break;
            case >= 11 and <= 14 or 31 or >= 38 and <= 41:
                GotoGarage();
                break;
            case 15:
                // Chosen before the shop opens; the other shop quests leave the position as it
                // was.
                UIPositionController.Instance.currentPosition = UIPosition.GoldPosition;
                GotoShop();
                break;

            // A gem pack is bought in the shop, so that is where its quest leads.
            case >= 17 and <= 22 or 27 or 28 or 36:
                GotoShop();
                break;
            case 24:
                // Stays on this screen. Closing the popup sets up the quest list again, which
                // brings the new progress into the rows.
                QuestUIManager.Instance.questMorePopup.Show(WatchVideoQuestPopup.ShowType.ENERGY);
                break;
            case 29:
                GotoEnhance();
                break;
            case 30:
                GotoFusion();
                break;
            case 34:
                QuestUIManager.Instance.questMorePopup.Show(WatchVideoQuestPopup.ShowType.GEM);
                break;
        }
    }

    public void GotoPlayMode() => SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE, true);

    public void GotoGarage() => SceneFlow.ActiveScene(SceneName.GARAGE_SCENE, true);

    public void GotoShop() => SceneFlow.ActiveScene(SceneName.SHOP_SCENE, true);

    public void GotoEnhance() => SceneFlow.ActiveScene(SceneName.ENHANCE_SCENE, true);

    public void GotoFusion() => SceneFlow.ActiveScene(SceneName.FUSION_SCENE, true);

    private void ShowEffect(EffectType eff, OwedRewards.Owed owed) => Run(Effect(eff, owed));

    private IEnumerator<Wait> Effect(EffectType eff, OwedRewards.Owed owed)
    {
        var (picture, from, to) = eff == EffectType.GOLD
            ? (goldIcon, questGoldRewardText.Position, FlyingIcons.Instance.goldTargetPosition)
            : (pointIcon, questPointText.Position, QuestUIManager.Instance.stagePointContainer);
        // The count is read once, before the first icon leaves, and each icon carries one PayOne,
        // so as many parts are released as were owed. Icons leave 0.085 seconds apart, and several
        // are in the air together.
        for (var left = owed.Left; left > 0; left--)
        {
            FlyingIcons.Instance.FlyOne(picture, from, to, 0.6f, owed.PayOne);
            yield return Wait.Seconds(IconGap);
        }
    }
}
