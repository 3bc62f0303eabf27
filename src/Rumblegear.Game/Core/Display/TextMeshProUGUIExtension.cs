/*
 * Both effects rewrite a label step by step and invoke the callback last. The count starts itself,
 * while the typing does nothing until the caller runs the routine it gets.
 */
namespace Rumblegear.Game;

/// <summary>Labels that count up or type themselves out.</summary>
public static class TextMeshProUGUIExtension
{
    private const float CountStepSeconds = 0.05f;

    /// <summary>Runs on the shared host, so it outlives the caller.</summary>
    public static Routine LinearInt(this Label text, int from, int to, float duration, Action? callback = null) =>
        CoroutineHandler.StartStaticCoroutine(Count(text, from, to, duration, callback));

    /// <summary>For the caller to run.</summary>
    public static IEnumerator<Wait> LinearShowText(this Label text, string mainString, float duration, Action? callback = null)
    {
        // An empty string skips the loop, so the label keeps its old text and the callback comes
        // at once.
        for (var shown = 1; shown <= mainString.Length; shown++)
        {
            text.Text = mainString[..shown];
            yield return Wait.Seconds(duration / mainString.Length);
        }
        callback?.Invoke();
    }

    private static IEnumerator<Wait> Count(Label text, int from, int to, float duration, Action? callback)
    {
        yield return Wait.Frame;
        for (var remaining = duration; remaining > 0; remaining -= CountStepSeconds)
        {
            // Works back from the end: from 0 to 100 in 1 second, 0.5 left gives 50. The double
            // keeps the subtraction from overflowing.
            text.Text = ((int)(to + ((double)from - to) * remaining / duration)).ToString();
            yield return Wait.Seconds(CountStepSeconds);
        }
        // The loop stops short of the end value, so it is written here.
        text.Text = to.ToString();
        callback?.Invoke();
    }
}
