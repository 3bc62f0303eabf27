namespace Rumblegear.Game;

/// <summary>
/// The common part of the tour's overlays on the level choice, the passive board and the result screens: the dim with
/// its hand, lifted onto one control once that control can be used, and the assistant who talks first.
/// </summary>
public abstract class TutorialOverlay : Component
{
    private const float FlyAwaySeconds = 1;

    public required TutorialSpotlight spotlight;
    public required SceneObject ai;
    public required Label talkText;
    public required Button btn;

    private Routine? typing;

    protected static TutorialUIManager Manager => TutorialUIManager.Instance;

    /// <summary>The assistant's okay button.</summary>
    public abstract void NextStepTut();

    protected override void OnWake()
    {
        btn.Clicked += NextStepTut;
        ai.SetActive(false);
    }

    /// <summary>
    /// Puts the hand on the control as soon as it can be tapped (a result screen fades its buttons in); its own action
    /// runs first, then <paramref name="once"/>, which is then taken off the button again. Should the control go away
    /// untapped, <paramref name="lost"/> runs instead.
    /// </summary>
    protected void Lift(Button button, Action? once = null, Action? lost = null, TutorialSpotlight.HandSide hand = TutorialSpotlight.HandSide.Auto) =>
        Run(LiftWhenUsable(button, once, lost, hand));

    protected void Talk(string line, float before, float typingSeconds, float okayAfter)
    {
        typing?.Stop();
        ai.SetActive(true);
        btn.Object.SetActive(false);
        typing = Run(Typing(line, before, typingSeconds, okayAfter));
    }

    /// <summary>The assistant flies off with its line; the okay button goes with it.</summary>
    protected void Dismiss()
    {
        typing?.Stop();
        btn.Object.SetActive(false);
        talkText.Text = "";
        ai.TweenScale(0, FlyAwaySeconds * 0.5f);
        After(FlyAwaySeconds, () =>
        {
            ai.SetActive(false);
            ai.LocalScale = Vector3.One;
        });
    }

    private IEnumerator<Wait> LiftWhenUsable(Button button, Action? once, Action? lost, TutorialSpotlight.HandSide hand)
    {
        yield return Wait.Until(() => !button.Exists() || button.IsUsable);
        if (!button.Exists())
        {
            lost?.Invoke();
            yield break;
        }

        void Once()
        {
            button.Clicked -= Once;
            spotlight.Hide();
            once?.Invoke();
        }

        button.Clicked += Once;
        spotlight.Show(button, onLost: () =>
        {
            button.Clicked -= Once;
            lost?.Invoke();
        }, hand);
    }

    private IEnumerator<Wait> Typing(string line, float before, float typingSeconds, float okayAfter)
    {
        talkText.Text = "";
        yield return Wait.Seconds(before);
        // By the time gone rather than a wait a letter: waits last whole frames, which would slow a long line down.
        for (var elapsed = 0f; elapsed < typingSeconds; elapsed += Clock.Delta)
        {
            talkText.Text = line[..Math.Clamp((int)MathF.Ceiling(elapsed / typingSeconds * line.Length), 1, line.Length)];
            yield return Wait.Frame;
        }

        talkText.Text = line;

        yield return Wait.Seconds(okayAfter);
        btn.Object.SetActive(true);
    }
}
