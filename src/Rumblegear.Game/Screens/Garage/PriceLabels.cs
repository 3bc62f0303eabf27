namespace Rumblegear.Game;

/// <summary>Prices read white while the player can pay them, and red otherwise.</summary>
public static class PriceLabels
{
    private static readonly Color Short = Color.Hex(0xFF4D5A);

    public static void ShowPrice(this Label label, int price, int held)
    {
        label.Text = price.ToString();
        label.Color = held < price ? Short : Color.White;
    }

    public static void ShowHeldOverPrice(this Label label, int price, int held)
    {
        label.ShowPrice(price, held);
        label.Text = $"{held}/{price}";
    }
}
