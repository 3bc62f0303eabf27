/*
 * Builds one crowded screen that puts the kit's widgets side by side, for looking at rather than
 * for play. Register adds Build to the catalog as a scene, and Build first runs the "EffectsHigh"
 * recipe on that same scene, so the interface lies over a scene already filled. AddReadouts fills
 * the panel of things that are shown, AddControls the things that are pressed. The popup belongs
 * to Build, which hands AddControls a callback to open it.
 */
namespace Rumblegear.Tests;

/// <summary>Every piece of the interface kit on one screen, over lit and moving meshes and particles.</summary>
public sealed class ThemeShowcase : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(nameof(ThemeShowcase), Build);

    private static void Build(Scene scene)
    {
        World.Setup.Catalog.SceneRecipe("EffectsHigh")(scene);
        var canvas = scene.AddCanvas("Canvas", order: 1);
        var page = canvas.AddColumn(24).Stretched(Placing.Margin).Packed(Align.Top);
        var popup = new PopupFrame(canvas, "Popup", "SHORT OF GOLD");
        popup.Body.AddIcon(Icons.Trophy, 220);
        popup.Body.AddText("Not enough gold. Win a stage or visit the shop to get more.");
        popup.Body.AddButton("SHOP", Palette.Go);
        // Closing hides the popup without destroying it, so the callback given to AddControls can
        // show the same one again.
        popup.Close.Clicked = () => popup.Root.SetActive(false);

        var top = page.AddRow(36).Sized(0, 104);
        top.AddIconButton("Back", Icons.Back, Palette.Neutral);
        top.AddSpacer();
        foreach (var icon in new[] { Icons.Energy, Icons.Gold, Icons.Gem }) top.AddPill(icon, "12,500");
        page.AddRibbon("GARAGE");
        AddReadouts(page.AddColumn().Padded(32).On(Plates.Panel(Palette.Panel)));
        page.AddSpacer();
        AddControls(page, () => popup.Root.SetActive(true));
    }

    private static void AddReadouts(ColumnLayout panel)
    {
        var cells = panel.AddRow(12);
        // Index() pairs each icon with its position, and that position serves as the rarity: Heart
        // gets 0, Armor 1, and so on up to Video with 5. Reordering the icons therefore changes
        // their rarities too.
        foreach (var (rarity, icon) in new[] { Icons.Heart, Icons.Armor, Icons.Power, Icons.Skull, Icons.Clock, Icons.Video }.Index())
            cells.AddCell(icon, rarity, 148).Count.Text = "x12";
        var line = panel.AddRow();
        // Index 4 is the fifth star, so the row must hold at least five; the sprite is swapped to
        // show an unlit one.
        line.AddStars().Stars[4].Sprite = Icons.StarOff;
        line.AddTag("NEW", Palette.Danger);
        line.AddProgress(Palette.Confirm).Flexible().Value = 0.6f;
        var icons = panel.AddRow(8).Padded(16).On(Plates.Inset(Palette.Inset));
        foreach (var icon in new[] { Icons.Home, Icons.Lock, Icons.Check, Icons.Info, Icons.ArrowUp, Icons.Music, Icons.Sound, Icons.Hand }) icons.AddIcon(icon);
        panel.AddQuietText("Quiet text explains what the numbers above mean.");
    }

    private static void AddControls(ColumnLayout page, Action openPopup)
    {
        var tabs = page.AddRow(12);
        var group = new ToggleGroup();
        // The comparison gives true for "Armor" alone, so the middle tab ends up chosen and the
        // other two are set off.
        foreach (var name in new[] { "Weapons", "Armor", "Chips" }) tabs.AddTab(name, group).IsOn = name == "Armor";
        var settings = page.AddRow();
        settings.AddSwitch("Music").IsOn = true;
        settings.AddSwitch("Sound");
        settings.AddSlider("Size").Value = 0.4f;
        var buttons = page.AddRow();
        buttons.AddMenuButton("Settings", Icons.Settings).AddNoticeDot().SetActive(true);
        buttons.AddButton("Claim", Palette.Confirm, icon: Icons.Video).Flexible();
        buttons.AddButton("Locked", Palette.Neutral).Flexible().Interactable = false;
        buttons.AddIconButton("Pause", Icons.Pause, Palette.Danger).Keyed(Key.P);
        page.AddButton("Upgrade", Palette.Go, openPopup, fontSize: 72).Sized(560, 168);
    }
}
