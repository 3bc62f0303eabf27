/*
 * Builds the profile popup: name, level, selected car with its stats, the row of cars and the
 * player's records. The widgets are made first and passed to a ProfilePopup, which holds them to
 * fill in and switch. Handlers that are methods of that popup are connected after it exists. The
 * caller receives the component and has to keep it, since opening the card and starting a rename
 * go through it.
 */
namespace Rumblegear.Content;

/// <summary>The home's profile popup.</summary>
public static class ProfileCard
{
    public static ProfilePopup AddTo(Widget popups)
    {
        var frame = new PopupFrame(popups, "Profile", "PROFILE", 980, Palette.Premium);
        var nameRow = frame.Body.AddRow(16).Sized(0, 110).Named("Name row");
        var field = nameRow.AddImage(Plates.Inset(Palette.Inset)).Sized(0, 100).Flexible();
        var label = field.AddTitle("", 46).Aligned(Align.Left).Stretched(new Insets(28, 8));
        // Not editable at first. The Rename button calls EditName on the popup, which has this
        // field as inputName.
        var input = field.Object.Add(new TextField { Label = label, Interactable = false });
        // Rename and Save share the row, and the popup gets both objects so that it can show the
        // one that fits the state.
        var edit = nameRow.AddButton("Rename", Palette.Neutral, fontSize: 38).Sized(230, 100);
        var save = nameRow.AddButton("Save", Palette.Confirm, fontSize: 40).Sized(230, 100).Named("Save name");

        var levelRow = frame.Body.AddRow(16).Sized(0, 60);
        var level = levelRow.AddTitle("", 42).Aligned(Align.Left).Sized(200, 60);
        var (track, fill) = levelRow.AddBar(Palette.Cyan, 44);
        track.Flexible();

        var carRow = frame.Body.AddRow(24).Sized(0, 250);
        var picture = carRow.AddImage(Plates.Cell(Palette.Card)).Sized(250, 250);
        var portrait = picture.AddIcon(null, 230);
        var facts = carRow.AddColumn(10).Flexible();
        var heading = facts.AddRow(12).Sized(0, 60);
        var carLevel = heading.AddTitle("", 40).Aligned(Align.Left).Flexible();
        var (rarity, rarityName) = heading.AddRarityTag(210);
        var (health, damage, armor) = (AddStat(facts, Icons.Heart), AddStat(facts, Icons.Power), AddStat(facts, Icons.Armor));

        frame.Body.AddTitle("GARAGE", 32).Colored(Palette.Quiet).Sized(0, 40);
        var cars = frame.Body.AddRow(14).Sized(0, 160).Named("Cars");
        // One button for each CarName, in the order of the enum's values. ToArray is needed
        // because the query creates widgets as it runs: the list is read twice below, and a lazy
        // one would build a second row of buttons, leaving the pictures and the clicks on
        // different ones.
        var carButtons = Enum.GetValues<CarName>().Select(car =>
        {
            var button = cars.AddPlateButton($"Car {car}", Plates.Cell(Palette.Card)).Sized(160, 160);
            return (Button: button, Image: button.Face.AddIcon(Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car)), 150));
        }).ToArray();

        var records = frame.Body.AddRow(16).Sized(0, 130);
        var (campaign, winRate, top) = (AddRecord(records, "CAMPAIGN"), AddRecord(records, "WIN RATE"), AddRecord(records, "TOP"));

        // The first rarity colour is skipped, so index 0 in rarityImgs belongs to the second one,
        // as on the home's car card.
        var popup = frame.AsPopup(new ProfilePopup
        {
            closeBtn = frame.Close, inputName = input, lvText = level, processLv = fill, healthText = health, damageText = damage, armorText = armor,
            lvCarText = carLevel, rarityText = rarityName, rarityBorder = rarity, carPicture = portrait, rarityImgs = [.. Palette.Rarities.Skip(1).Select(Plates.Pill)],
            carImgs = [.. carButtons.Select(car => car.Image)], campaignText = campaign, winRateText = winRate, topPlayerText = top,
            editButton = edit.Object, saveButton = save.Object,
        });
        // Created after the popup because its click is a method of it. It starts hidden, and the
        // popup gets the object to show it.
        var logout = frame.Body.AddButton("Log out", Palette.Danger, popup.LogoutFB, fontSize: 40).Sized(320, 100).Named("Log out").Hidden();
        popup.logoutButton = logout.Object;
        (edit.Clicked, save.Clicked) = (popup.EditName, popup.SaingName);
        // What is passed on is the button's position in the row, not the CarName, so the popup has
        // to count cars in the same order. Each pass has its own index, so every click keeps its
        // own number.
        foreach (var (index, car) in carButtons.Index()) car.Button.Clicked = () => popup.GotoSelectCar(index);
        return popup;
    }

    /// <summary>
    /// Returns only the value label, which the popup later writes to. The 0 is just the figure it
    /// starts with.
    /// </summary>
    private static Label AddStat(Widget column, Sprite icon)
    {
        var (pill, _, value) = column.AddPrice(icon, 0);
        pill.Sized(0, 56);
        return value;
    }

    /// <summary>
    /// Tiles are flexible, so the records share the row's width, and another one would make the
    /// rest narrower.
    /// </summary>
    private static Label AddRecord(Widget row, string caption)
    {
        var tile = row.AddColumn(2).Padded(new Insets(10, 12)).On(Plates.Inset(Palette.Inset)).Flexible();
        tile.AddTitle(caption, 30).Colored(Palette.Quiet).Sized(0, 40);
        return tile.AddTitle("", 44).Sized(0, 56);
    }
}
