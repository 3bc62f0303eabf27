/*
 * Keeps a count of lit stacks and draws each as two images, the second changing 0.2 seconds after
 * the first. Adding and decreasing each cancel the other's pending half, and both refill the timer
 * that OnLateFrame drains.
 */
namespace Rumblegear.Game;

/// <summary>Shows stacks of extra power and the time left on them. It never takes a stack away by itself.</summary>
public sealed class PowerStackUI : Component
{
    public const int MAX_NUMBER = StaticVariables.MAX_POWER_STACK;

    private const int PercentPerStack = 20;
    private const float DimAlpha = 0.2f, SecondHalfDelay = 0.2f;
    private const string OutOfRange = "Override Power Stack";

    /// <summary>Two for each stack.</summary>
    public required Image[] stackElements;
    public required Label infoText;
    public required Image timeSlider, icon;

    private int currentIndex;
    private float time;
    private Routine increase, decrease;

    public void AddElement()
    {
        if (currentIndex < MAX_NUMBER)
        {
            // A half still waiting to dim would darken the stack that is lit next.
            decrease.Stop();
            // With two stacks lit, the third lights elements 4 and then 5.
            increase = SetHalves(2 * currentIndex, 2 * currentIndex + 1, 1);
            currentIndex++;
            UpdateText();
        }
        else Log.Info(OutOfRange);

        // A full gauge gains no stack, but its time still starts again.
        RefreshTimeSlider();
        Tweens.Stop(icon.Object);
        icon.Object.TweenScale(1.25f, 0.1f).Then(() => icon.Object.TweenScale(1, 0.25f));
    }

    public void DecreaseElement()
    {
        if (currentIndex == 0)
        {
            Log.Error(OutOfRange);
            return;
        }

        currentIndex--;
        increase.Stop();
        // The count has already dropped, so going from three to two dims element 5 and then 4, the
        // reverse of lighting.
        decrease = SetHalves(2 * currentIndex + 1, 2 * currentIndex, DimAlpha);
        UpdateText();
        RefreshTimeSlider();
    }

    public void RefreshTimeSlider() => time = StaticVariables.POWER_STACK_TIME;

    protected override void OnStart() => UpdateText();

    protected override void OnLateFrame()
    {
        if (currentIndex > 0) timeSlider.Fill = (time -= Clock.Delta) / StaticVariables.POWER_STACK_TIME;
    }

    private Routine SetHalves(int first, int second, float alpha)
    {
        stackElements[first].Alpha = alpha;
        return After(SecondHalfDelay, () => stackElements[second].Alpha = alpha);
    }

    private void UpdateText() => infoText.Text = currentIndex == 0 ? "" : $"+{currentIndex * PercentPerStack}%";
}
