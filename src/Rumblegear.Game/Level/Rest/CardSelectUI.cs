namespace Rumblegear.Game;

/// <summary>One of the trader's face-down cards.</summary>
public sealed class CardSelectUI : Component
{
    private const float TurnSeconds = 0.75f;
    private const float MissedAlpha = 0.55f;

    public required Button btn;
    public required SceneObject cover;

    /// <summary>Mirrored, so that it reads rightly once the card has turned.</summary>
    public required SkillCardFace face;
    public required UiGroup detailCanvas;

    public bool isTurnOver { get; private set; }

    public void TurnOver(bool grant)
    {
        isTurnOver = true;
        Object.TweenTurn(new Vector3(0, 180, 0), TurnSeconds).Eased(Ease.InOutSine);
        if (grant) After(TurnSeconds, face.Grant);
        After(TurnSeconds / 2, () =>
        {
            cover.SetActive(false);
            face.Object.SetActive(true);
            detailCanvas.TweenAlpha(grant ? 1 : MissedAlpha, 0.2f);
        });
    }
}
