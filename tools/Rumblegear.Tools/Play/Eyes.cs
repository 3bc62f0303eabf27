namespace Rumblegear.Tools;

/// <summary>What a player can read and reach on the screen.</summary>
public static class Eyes
{
    public static IEnumerable<string> Texts => Ui.Visible<Label>().Select(seen => Read(seen.Widget));

    /// <summary>The controls that a press would land on now, from back to front.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Controls =>
        from seen in Ui.Visible<Control>()
        let point = Ui.ReachablePoint(seen.Widget)
        where point is not null
        select (seen.Widget, point.Value);

    public static string Describe() => $"scene: {Scenes.Active.Name}\ntexts: {string.Join(" | ", Texts)}\n"
        + $"controls: {string.Join(" | ", Controls.Select(seen => seen.Control.Object.Name + (seen.Control.IsUsable ? "" : " (off)")))}";

    public static bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether anything of that name shows on the screen now, such as a picture that no text names.</summary>
    public static bool Shows(string name) => Ui.Visible<Widget>().Any(seen => seen.Widget.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The first reachable control with that name or label. "Outer/Name" looks only inside an object named Outer,
    /// and "Name#2" is the second that answers.
    /// </summary>
    public static (Control Control, Vector2 Point)? Find(string path)
    {
        var (name, place) = path.Split('#') is [var shared, var word] && int.TryParse(word, out var number) ? (shared, number) : (path, 1);
        foreach (var (control, _) in Ui.Visible<Control>())
            if (Answers(control.Object, name) && Ui.ReachablePoint(control) is { } point && --place == 0) return (control, point);
        return null;
    }

    private static bool Answers(SceneObject control, string path)
    {
        if (IsCalled(control, path)) return true;
        if (path.Split('/') is not [var outer, var name] || !IsCalled(control, name)) return false;
        for (var above = control.Parent; above is not null; above = above.Parent)
            if (above.Name == outer) return true;
        return false;
    }

    private static bool IsCalled(SceneObject control, string name) => control.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || (control.Get<ScrollView>() is null && control.GetAllInChildren<Label>().Any(label => Read(label).Equals(name, StringComparison.OrdinalIgnoreCase)));

    private static string Read(Label label) => label.PlainText.Replace("\uFFFC", "").Replace('\n', ' ').Trim();
}
