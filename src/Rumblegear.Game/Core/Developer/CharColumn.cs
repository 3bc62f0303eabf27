namespace Rumblegear.Game;

/// <summary>One stage's column in the chart of monster strength.</summary>
public sealed class CharColumn : Component
{
    public required Image chartImg;
    public required Label chapterTxt;
    public required Label hpTxt;

    public void SetValue(int value, int maxValue, string chapter)
    {
        chartImg.Fill = maxValue == 0 ? 0 : (float)value / maxValue;
        (hpTxt.Text, chapterTxt.Text) = (value.ToString(), chapter);
    }
}
