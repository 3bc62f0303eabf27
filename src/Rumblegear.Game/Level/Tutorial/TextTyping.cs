namespace Rumblegear.Game;

/// <summary>Types a tutorial panel's text letter by letter, then asks for its button.</summary>
public sealed class TextTyping : Component
{
    public required Label txt;
    public float speed = 0.01f;

    private string? story;

    public void SkipText()
    {
        if (story is not { Length: > 0 }) return;
        StopRoutines();
        txt.Text = story;
        NTutorial.Instance.ShowButtonCloseTut();
    }

    protected override void OnEnable() => Run(Type(story ??= txt.Text));

    private IEnumerator<Wait> Type(string textComplete)
    {
        for (var typed = 0; typed < textComplete.Length; typed++)
        {
            // A tag appears whole, or it would show as text until it is closed.
            if (textComplete[typed] == '<') typed = Math.Max(typed, textComplete.IndexOf('>', typed));
            txt.Text = textComplete[..(typed + 1)];
            yield return Wait.Seconds(speed);
        }

        SkipText();
    }
}
