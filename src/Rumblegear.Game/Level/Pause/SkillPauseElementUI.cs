namespace Rumblegear.Game;

/// <summary>One of the run's skills on the pause panel.</summary>
public sealed class SkillPauseElementUI : Component
{
    public required Image icon;
    public required Label skillLevelText;

    public void Setup(Sprite? iconSpr, int level) => (icon.Sprite, skillLevelText.Text) = (iconSpr, level.ToString());
}
