/*
 * ShowCurrent notes the old level and fill, the caller adds the experience, and IncreaseEXPEff
 * then compares the user's new values with the noted ones. If ShowCurrent ran after the gain, no
 * new level would be seen. The bar moves straight to its new fill, or first runs to the end when a
 * level was gained.
 */
namespace Rumblegear.Game;

/// <summary>The player's name, level and experience on the win screen, and how a gain fills the bar.</summary>
public sealed class ExperienceBar : Component
{
    public required Image expProcess;
    public required Label expText, carLevelText, userNameText;

    private float oldFillAmount;
    private int oldLevel;

    private static UserData User => RuntimeStorage.userData;

    /// <summary>Call it before the experience is added.</summary>
    public void ShowCurrent()
    {
        (oldLevel, oldFillAmount) = (User.GetLevel(), Scalar.Clamp01(User.GetFillAmountEXP()));
        (expProcess.Fill, carLevelText.Text, userNameText.Text) = (oldFillAmount, $"Lv.{oldLevel}", User.GetName());
    }

    public IEnumerator<Wait> IncreaseEXPEff(int exp)
    {
        yield return Wait.Seconds(1.5f);
        expText.Text = $"+{exp} EXP";
        var (fill, gained) = (Scalar.Clamp01(User.GetFillAmountEXP()), User.GetLevel() - oldLevel);
        if (gained > 0)
        {
            carLevelText.Text = $"Lv.{User.GetLevel()}";
            // The durations match the distance: from 0.7 the bar takes 0.3 seconds to fill, then
            // restarts at zero and takes 0.2 to reach 0.2. Going from level 3 to 5 still fills it
            // once, while the text reports 2.
            expProcess.TweenFill(1, 1 - oldFillAmount).Then(() =>
            {
                expProcess.Fill = 0;
                expProcess.TweenFill(fill, fill);
            });
        }
        else expProcess.TweenFill(fill, fill);

        yield return Wait.Seconds(1);
        if (gained > 0) expText.Text = $"+{gained} skill point";
        else expText.Object.SetActive(false);
    }
}
