/*
 * Passes a skill to its face, turns between cover and face, and when pressed grants the skill and
 * closes the choice.
 */
namespace Rumblegear.Game;

/// <summary>One of the three cards of the skill choice.</summary>
public sealed class SkillElementUI : Component
{
    public required int index;
    public required Button btn;
    public required SkillCardFace face;

    /// <summary>What shows while the card lies face down.</summary>
    public required SceneObject cover;

    /// <summary>
    /// Searched for on each use, so the card has to sit somewhere below a SkillSelectUI.
    /// </summary>
    private SkillSelectUI skillSelectUI => Object.GetInParents<SkillSelectUI>()!;

    public void Setup(SkillSelectSO.SkillData data) => face.Show(data);

    public void Flip() => Turn(faceUp: false);

    public void UnFlip() => Turn(faceUp: true);

    public void TurnDecs() => skillSelectUI.ShowDecs(face.skillData.decs, index);

    public void OnClickAction()
    {
        face.Grant();
        face.IconSkillEff(skillSelectUI.ShowDetailSkill);
        // Comes last: by now the icon has moved to the HUD and flies on while the choice closes.
        skillSelectUI.HideCanvas();
    }

    private void Turn(bool faceUp)
    {
        cover.SetActive(!faceUp);
        face.Object.SetActive(faceUp);
        // A card lying face down cannot be chosen.
        btn.Interactable = faceUp;
    }
}
