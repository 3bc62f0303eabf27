/*
 * Logs a message and, if the note exists in the scene, fades it in and out again.
 */
namespace Rumblegear.Game;

/// <summary>A short note, such as that an outside service is not available. It goes away by itself.</summary>
public sealed class ServiceNote : Singleton<ServiceNote>
{
    private const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.2f;

    public required UiGroup group;
    public required Label text;

    public static void NotAvailable(string service)
    {
        Say($"{service} is not available in this version.");
    }

    public static void Say(string message)
    {
        Log.Info(message);
        if (HasInstance) Instance.Show(message);
    }

    private void Show(string message)
    {
        text.Text = message;
        group.Object.SetActive(true);
        // Ends the previous note's tweens, whose last step would otherwise hide this message
        // early.
        Tweens.Stop(group);
        // Fades in for 0.2 seconds, waits 2.5 and fades out for 0.2, about 2.9 in all.
        group.TweenAlpha(1, FadeSeconds).InRealTime()
            .Then(() => group.TweenAlpha(0, FadeSeconds).Delayed(ShownSeconds).InRealTime().Then(() => group.Object.SetActive(false)));
    }
}
