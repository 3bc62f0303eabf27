namespace Rumblegear.Game;

/// <summary>A line that shows how much of something was received.</summary>
public sealed class ReceiveItem : Component
{
    public required Label quantityTxt;

    public void SetUp(int quantity) => quantityTxt.Text = $"{quantity}";
}
