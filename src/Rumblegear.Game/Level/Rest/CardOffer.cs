/*
 * Deal gives each card its own skill and ties its click to Take. The first Take grants that card,
 * locks the others and brings up the video offer. A watched video unlocks the rest and marks the
 * next Take as the last; a refusal goes straight to TurnOverAllCard. That routine shows the
 * remaining cards without granting them, plays the effects gathered by each Take and sends the
 * trader away through NpcUI.
 */
namespace Rumblegear.Game;

/// <summary>The trader's six face-down cards. One is free and a second costs a video; then the rest are shown.</summary>
public sealed class CardOffer : Component
{
    private const float FadeSeconds = 0.2f;
    /// <summary>
    /// A card takes 0.75 seconds to turn, so after the second one a full second is left to look at
    /// it before the rest turn.
    /// </summary>
    private const float MoreDelay = 1.25f, RefusalDelay = 1, RevealAfterRefusal = 1, RevealAfterSecondCard = 1.75f;
    private const float LookSeconds = 1.5f, LeaveSeconds = 0.5f;

    public required UiGroup cardCanvas;
    public required CardSelectUI[] cards;
    public required SceneObject getMoreBtn, nothankBtn;

    private Action? ShowSkillDecsAction;
    private Routine pendingRefusal;
    private bool isShowGetMoreBtn = true, isTurnOverAllCard;

    private bool canTurnOver
    {
        set
        {
            // A card already turned stays locked when the others open, so no skill is granted
            // twice.
            foreach (var card in cards) card.btn.Interactable = value && !card.isTurnOver;
        }
    }

    /// <summary>
    /// Picked skills are removed from the caller's list so that no two cards share an entry. The
    /// list must hold at least as many skills as there are cards, which NpcUI.ShowUI checks.
    /// </summary>
    public void Deal(List<SkillSelectSO.SkillData> candidates)
    {
        foreach (var card in cards)
        {
            var skill = Dice.Rules.Pick(candidates);
            candidates.Remove(skill);
            card.face.Show(skill);
            card.btn.Clicked = () => Take(card);
        }

        cardCanvas.ShowCanvas(FadeSeconds);
    }

    /// <summary>The refusal stays on offer until the video has been watched: a skipped one reports nothing.</summary>
    public void GetMoreEvent() => LevelVideo.Show(VideoLocation.NPC_Card, () =>
    {
        canTurnOver = isTurnOverAllCard = true;
        HideGetMoreBtn(isRefused: false);
    }, () => HideGetMoreBtn(isRefused: true));

    public void HideGetMoreBtn(bool isRefused)
    {
        // The refusal button comes a second after the offer. An answer given sooner must cancel
        // it, or it would appear once the offer is settled.
        pendingRefusal.Stop();
        getMoreBtn.SetActive(false);
        nothankBtn.SetActive(false);
        if (isRefused) Run(TurnOverAllCard(RevealAfterRefusal));
    }

    private void Take(CardSelectUI card)
    {
        card.TurnOver(grant: true);
        canTurnOver = false;
        NpcUI.Instance.repairOption.SetActive(false);
        // Effects are gathered and not played here, so that one or two of them run together when
        // the screen fades.
        ShowSkillDecsAction += () => card.face.IconSkillEff(NpcUI.Instance.skillSelectDetail);
        if (isShowGetMoreBtn) After(MoreDelay, ShowGetMoreBtn);
        // True only until the first card is taken, so the second one brings no further offer.
        isShowGetMoreBtn = false;
        if (isTurnOverAllCard) Run(TurnOverAllCard(RevealAfterSecondCard));
    }

    private void ShowGetMoreBtn()
    {
        getMoreBtn.SetActive(true);
        getMoreBtn.LocalScale = new Vector3(0.1f);
        getMoreBtn.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        pendingRefusal = After(RefusalDelay, () => nothankBtn.SetActive(true));
    }

    private IEnumerator<Wait> TurnOverAllCard(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var card in cards.Where(card => !card.isTurnOver)) card.TurnOver(grant: false);
        yield return Wait.Seconds(LookSeconds);
        NpcUI.Instance.screen.HideCanvas(FadeSeconds);
        ShowSkillDecsAction?.Invoke();
        yield return Wait.Seconds(LeaveSeconds);
        NpcUI.Instance.HideNPC();
    }
}
