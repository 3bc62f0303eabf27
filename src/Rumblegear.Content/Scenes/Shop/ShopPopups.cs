/*
 * Builds the frames of the purchase popups and returns the pieces that change as tuples. No click
 * or close action is set here: ShopScene does that and passes the labels and pictures on to
 * ShopUIController.
 */
namespace Rumblegear.Content;

/// <summary>The shop's own confirmations: buying with gems, the purchases, the skipped wait and the new deals.</summary>
internal static class ShopPopups
{
    public static (PopupFrame Frame, Image Picture, Label Amount, Label Price, Button Buy) AddBuyWithGems(Widget parent)
    {
        var frame = new PopupFrame(parent, "Buy with gems", "BUY WITH GEMS", 860, Palette.Premium);
        var prize = frame.AddPrize(Icons.Gem, 240);
        var amount = frame.Body.AddTitle("", 72).Sized(0, 96);
        var buy = frame.Body.AddButton("", Palette.Go, fontSize: 58).Sized(400, 140).Named("Buy");
        buy.Face.AddIcon(Icons.Gem, 80).Pinned(Align.Left, 60, 5);
        // The caption itself shows the price, so it is stretched beside the gem icon and returned
        // as Price as well as inside Buy.
        buy.Caption.Stretched(new Insets(120, 8, 30, 18));
        // The prize widget must have a child named "Icon". The ! only quiets the compiler and
        // checks nothing.
        return (frame, prize.Object.Find("Icon")!.Require<Image>(), amount, buy.Caption, buy);
    }

    /// <summary>The pages go between the amount and the button.</summary>
    public static (PopupFrame Frame, Image Picture, Label Amount, Button Ok, SceneObject[] Pages) AddConfirmation(
        Widget parent, string name, string title, string lead, bool withComboPages = false)
    {
        var frame = new PopupFrame(parent, name, title, 860, Palette.Confirm);
        var prize = frame.AddPrize(Icons.Gem, 240);
        frame.Body.AddQuietText(lead, 38);
        var amount = frame.Body.AddTitle("", 72).Sized(0, 96);
        // Without combo pages the array is empty, not null.
        var pages = withComboPages ? AddComboPages(frame) : [];
        var ok = frame.Body.AddButton("OK", Palette.Go, fontSize: 52).Sized(360, 132);
        return (frame, prize.Object.Find("Icon")!.Require<Image>(), amount, ok, pages);
    }

    /// <summary>Two pages below the picture, one for each combo pack.</summary>
    private static SceneObject[] AddComboPages(PopupFrame frame) =>
    [
        AddComboPage(frame, "Starter Pack", ("Gem", "10"), ("Gold", "10000"), ("Card", "x5")),
        AddComboPage(frame, "Supply Pack", ("Weapon", "x30"), ("Armor", "x30"), ("Drone", "x30"), ("Chip", "x30")),
    ];

    /// <summary>
    /// The amounts are fixed text and repeat what ShopScene writes on the Starter Pack and Supply
    /// Pack offers, so change both together.
    /// </summary>
    private static SceneObject AddComboPage(PopupFrame frame, string title, params (string Icon, string Amount)[] contents)
    {
        var page = frame.Body.AddColumn(12).Sized(0, 230).Named(title);
        page.AddTitle(title, 56).Sized(0, 70);
        var row = page.AddRow(16).Packed(Align.Center).Sized(0, 150);
        foreach (var (icon, amount) in contents)
        {
            var (_, _, count) = row.AddCell(ContentIcon(icon), 0, 140);
            count.Text = amount;
        }

        // Every page starts hidden. The caller finds them by position: 0 is the starter pack, 1
        // the supply pack.
        return page.Hidden().Object;
    }

    /// <summary>
    /// Any other name goes straight into a material icon path, such as "Weapon" to
    /// "Icons/Materials/Weapon", so a misspelt name is not caught here.
    /// </summary>
    public static Sprite ContentIcon(string name) => name switch
    {
        "Gem" => Icons.Gem,
        "Gold" => Icons.Gold,
        "Card" => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(CarName.ROCKET_MASTER)),
        _ => Sprite.Named("Icons/Materials/" + name),
    };
}
