namespace Rumblegear.Game;

/// <summary>The choice of one skill out of three, between stages. Its animations turn the cards.</summary>
public sealed class SkillSelectUI : Component
{
    public const string FlipTrigger = "_flip", RerollTrigger = "_reroll";

    /// <summary>From one card's middle to the next, in the bubble's own units.</summary>
    public const float ArrowStep = 225;

    private const float FadeSeconds = 0.2f, FlipDelay = 0.45f, ArrowY = 75.6f;

    public required SkillElementUI[] skillElements;
    public required UiGroup canvas, decsCanvas;
    public required Label decsText;
    public required UiRect arrow;
    public required SkillSelectDetailUI skillSelectDetail;
    public required Animator anim;

    private bool isShowDecs;
    private int decsIndex;

    public void ShowSkillSelect()
    {
        // The last monster can die just as the player pauses.
        UIGameplay.Instance.ShowGameplayCanvas();
        UIGameplay.Instance.SetGameUICanvas(isHide: true);
        RandomSkill();
        FlipCard();
        canvas.ShowCanvas(FadeSeconds);
        After(FlipDelay, () => anim.Trigger(FlipTrigger));
    }

    public void RandomSkill()
    {
        foreach (var (card, offer) in skillElements.Zip(SkillSelectManager.Instance.RandomSkillSelect())) card.Setup(offer);
    }

    public void RerollSkill() => RandomSkill();

    public void RerollSkillEvent() => IronsourceManager.Instance.ShowRewardVideoAds(() =>
    {
        HideDecs();
        anim.Trigger(RerollTrigger);
    });

    public void FlipCard() => Array.ForEach(skillElements, card => card.Flip());

    public void UnFlipCard() => Array.ForEach(skillElements, card => card.UnFlip());

    /// <summary>Opens the bubble under a card, or closes it if it is there already.</summary>
    public void ShowDecs(string text, int slot)
    {
        if (isShowDecs && decsIndex == slot)
        {
            HideDecs();
            return;
        }

        (isShowDecs, decsIndex, decsText.Text) = (true, slot, text);
        arrow.AnchoredPosition = new Vector2((slot - 1) * ArrowStep, ArrowY);
        decsCanvas.Alpha = 0;
        decsCanvas.ShowCanvas(FadeSeconds);
    }

    /// <summary>Announces a gained skill on the banner that this screen shares with the trader's offers.</summary>
    public void ShowDetailSkill(string title, string description) => skillSelectDetail.Show(title, description);

    public void HideCanvas()
    {
        canvas.HideCanvas(FadeSeconds);
        UIGameplay.Instance.SetGameUICanvas(isHide: false);
        EnemySpawner.NextStage();
    }

    protected override void OnWake()
    {
        EventManager.AddListener(GameEvent.SKILL_SELECT, ShowSkillSelect);
        anim.OnEvent(nameof(FlipCard), FlipCard);
        anim.OnEvent(nameof(UnFlipCard), UnFlipCard);
        anim.OnEvent(nameof(RerollSkill), RerollSkill);
    }

    protected override void OnDestroy() => EventManager.RemoveListener(GameEvent.SKILL_SELECT, ShowSkillSelect);

    private void HideDecs()
    {
        isShowDecs = false;
        decsCanvas.HideCanvas(FadeSeconds);
    }
}
