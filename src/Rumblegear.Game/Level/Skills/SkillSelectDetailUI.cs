namespace Rumblegear.Game;

/// <summary>Announces a skill that was just gained, or two at once.</summary>
public sealed class SkillSelectDetailUI : Component
{
    private const float FadeSeconds = 0.2f, ShowSeconds = 3;

    public required Label[] skillName, skillDecs;
    public required UiGroup canvas;

    /// <summary>Holds the second line.</summary>
    public required SceneObject subDecs;

    private int counter;

    public void Show(string title, string description)
    {
        var line = Math.Min(counter++, skillName.Length - 1);
        subDecs.SetActive(line > 0);
        (skillName[line].Text, skillDecs[line].Text) = (title, description);
        canvas.ShowCanvas(FadeSeconds);

        // The player drives on meanwhile, and the stick lies under the panel.
        canvas.BlocksPointer = false;
        After(ShowSeconds, () =>
        {
            canvas.HideCanvas(FadeSeconds);
            counter--;
        });
    }
}
