namespace Rumblegear.Game;

/// <summary>The points inside the previewed star. It wraps around once when the star changes, either way.</summary>
public sealed class EnhanceBar : Component
{
    private const float TIME_PROCESS = 0.4f;

    public required Image process;
    public required Label processText;

    /// <summary>It moves when it is told the star that it showed before.</summary>
    public void Show(int star, int point, int? starBefore)
    {
        Tweens.Stop(process);
        if (star >= Item.MaxStar)
        {
            (process.Fill, processText.Text) = (1, "MAX");
            return;
        }

        var needed = Item.EnhancePointRequire[star];
        var (share, text) = (point / (float)needed, $"{point}/{needed}");
        if (starBefore is null) (process.Fill, processText.Text) = (share, text);
        else if (star > starBefore) RunTo(1).Then(() => Settle(from: 0));
        else if (star < starBefore && process.Fill < 1) RunTo(0).Then(() => Settle(from: 1));
        else Settle(process.Fill);

        void Settle(float from)
        {
            (process.Fill, processText.Text) = (from, text);
            RunTo(share);
        }
    }

    private Tween RunTo(float fill) => process.TweenFill(fill, MathF.Abs(process.Fill - fill) * TIME_PROCESS).Eased(Ease.Linear);
}
