/*
 * ShowUI narrows the remaining skills to the grades that suit the offer, picks from them and opens
 * one container, or lets CardOffer deal. The button handlers then grant the skill, take the price
 * or repair the car. Every settled offer, the cards included, ends in HideNPC, which hides the
 * screen and tells the trader to leave; the end of the trader's leaving gives the controls back.
 */
using SkillData = Rumblegear.Game.SkillSelectSO.SkillData;

namespace Rumblegear.Game;

/// <summary>The trader's offer. The player may have the car repaired instead, until they have accepted anything.</summary>
public sealed class NpcUI : Singleton<NpcUI>
{
    /// <summary>
    /// NPC makes the health offer only to a car whose health ratio is above 0.2, the same number as
    /// this price, so look at both when changing either.
    /// </summary>
    public const float RepairShare = 0.3f, HealthPrice = 0.2f;

    private const float RefusalDelay = 1, CloseDelay = 0.5f;

    public required UiGroup screen;
    public required SkillSelectDetailUI skillSelectDetail;
    public required SceneObject repairOption, noThankBonusFive;

    /// <summary>The gift, the skill for a video, and the skill for health.</summary>
    public required SceneObject bonusOneContainer, bonusFiveContainer, skillBonusSixContainer;
    public required SkillCardFace skillBonusOne, skillBonusFive, skillBonusSix;
    public required CardOffer cardOffer;

    /// <summary>An offer for which too few skills are left gives way to the gift.</summary>
    public void ShowUI(OfferKind kind)
    {
        if (!Enum.IsDefined(kind)) return;
        screen.ShowCanvas(0.2f);
        var skills = SkillSelectManager.Instance;
        var candidates = skills.GetSkillNameRandomList().ConvertAll(skills.GetSkillData).FindAll(skill => Suits(kind, skill.skillSelectType));
        // With six cards, five suitable skills are too few, and the last branch shows the gift.
        if (kind == OfferKind.Cards && candidates.Count >= cardOffer.cards.Length) cardOffer.Deal(candidates);
        else if (kind == OfferKind.ForVideo && candidates.Count > 0) ShowBonusFive(Dice.Rules.Pick(candidates));
        else if (kind == OfferKind.ForHealth && candidates.Count > 0) ShowBonusSix(Dice.Rules.Pick(candidates));
        else ShowBonusOne();
    }

    public void HideNPC()
    {
        screen.Object.SetActive(false);
        NPC.HideNPCAction?.Invoke();
    }

    public void TakeBonusOne() => HandOver(skillBonusOne);

    public void GetSkillBonusFiveEvent() => LevelVideo.Show(VideoLocation.NPC_MORE_SKILL, () =>
    {
        // The skill is granted only in this callback, after the video; the other callback closes
        // the offer with nothing given.
        skillBonusFive.Grant();
        CloseSoon(() => skillBonusFive.IconSkillEff(skillSelectDetail));
    }, HideBonusFive);

    public void HideBonusFive() => CloseSoon();

    public void ExchangeBonusSixEvent()
    {
        RuntimeGameConfig.carCurrent?.carHealth.HPDown(HealthPrice);
        HandOver(skillBonusSix);
    }

    public void HideBonusSixEvent() => HideNPC();

    public void RegenHP()
    {
        RuntimeGameConfig.carCurrent?.carHealth.RecoverByMaxHealthRatio(RepairShare);
        HideNPC();
    }

    /// <summary>
    /// Cards leave out grade S, the video gives only S, and health buys anything but B. The last
    /// case also takes in the gift, which does not use the result: ShowBonusOne draws from
    /// MinorSkills.
    /// </summary>
    private static bool Suits(OfferKind kind, SkillSelectType grade) => kind switch
    {
        OfferKind.Cards => grade != SkillSelectType.S,
        OfferKind.ForVideo => grade == SkillSelectType.S,
        _ => grade != SkillSelectType.B,
    };

    private static void Present(SceneObject container, SkillCardFace card, SkillData skill)
    {
        card.Show(skill);
        container.SetActive(true);
    }

    private void ShowBonusOne() =>
        Present(bonusOneContainer, skillBonusOne, SkillSelectManager.Instance.GetSkillData(Dice.Rules.Pick(SkillSelectManager.MinorSkills)));

    private void ShowBonusSix(SkillData skill) => Present(skillBonusSixContainer, skillBonusSix, skill);

    private void ShowBonusFive(SkillData skill)
    {
        Present(bonusFiveContainer, skillBonusFive, skill);
        // The way to refuse appears a second after the offer itself.
        After(RefusalDelay, () => noThankBonusFive.SetActive(true));
    }

    private void HandOver(SkillCardFace card)
    {
        card.Grant();
        card.IconSkillEff(skillSelectDetail);
        HideNPC();
    }

    private void CloseSoon(Action? first = null)
    {
        // The screen stays up for another half second, so its buttons are locked to keep a second
        // press from granting or closing again.
        screen.Interactable = false;
        // Adding delegates runs them in order, so the effect comes before the closing. With null
        // for the first, the sum is HideNPC alone.
        After(CloseDelay, first + HideNPC);
    }
}
