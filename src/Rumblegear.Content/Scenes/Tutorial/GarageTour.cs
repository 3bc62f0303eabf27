/*
 * Puts the tour's spotlight, the speech panel with Rivet's live picture and a hidden Okay button
 * on top of the garage, then gives them to TutorialGarageUI together with the caller's own buttons
 * and inventory, which the caller must have built first.
 */
namespace Rumblegear.Content;

/// <summary>The garage's part of the guided tour, with the assistant who comments on it.</summary>
internal static class GarageTour
{
    public static void AddTo(Scene scene, InventoryUI inventory, Button back, Button openUpgrade, Button buyUpgrade)
    {
        var spotlight = SpotlightLayer.AddTo(scene);
        // Order 41 lies one above the spotlight's canvas, so its dim does not cover the speech.
        var talk = scene.AddCanvas("Tour talk", 41).AddRow(24).Padded(new Insets(32, 24)).On(Plates.Panel(Palette.Card)).Across(Align.Top, 260, -420).Named("Assistant");
        // The animator is dropped, as this panel needs the picture alone.
        var (_, rivet) = Rivet.AddTo(scene.AddObject("Guide"));
        talk.AddIcon(rivet, 220);
        var column = talk.AddColumn(12).Flexible();
        var line = column.AddText("", 38).Aligned(Align.TopLeft).Flexible();
        var okay = column.AddButton("Okay", Palette.Go, fontSize: 42).Sized(240, 100).Hidden();
        scene.AddObject("Garage tour").Add(new TutorialGarageUI
        {
            spotlight = spotlight, inventory = inventory, backBtn = back, processBtn = openUpgrade, upgradeCarBtn = buyUpgrade, btn = okay, ai = talk.Object,
            talkText = line, talkEquipString = "Great! Better gear means a tougher car. Now head back and hit the road!",
            talkUpgradeString = "Your car is stronger now. Level it up whenever you have the cards and the gold!",
        });
    }
}
