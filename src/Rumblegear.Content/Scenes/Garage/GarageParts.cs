/*
 * Supplies the building blocks that the garage, enhance and fusion screens are put together from:
 * the tabbed inventory, price and rarity pills, the refusal popup and the bench-over-shelf page.
 * The methods create widgets and hand back the parts that change later, so that the caller can
 * pass them to its own rules. AddInventory is the exception: it attaches InventoryUI itself, with
 * two pages from AddPage.
 */
namespace Rumblegear.Content;

/// <summary>What the garage, enhance and fusion screens have in common.</summary>
public static class GarageParts
{
    /// <summary>
    /// Height kept free for the tabs at the top of the panel. The inset starts right below it and
    /// the pages 8 further down, so both move together when it changes.
    /// </summary>
    private const float TabRoom = 124;

    extension(Widget parent)
    {
        /// <summary>Fills the parent. With a heading, it has no page of materials.</summary>
        public InventoryUI AddInventory(string emptyText, string? heading = null)
        {
            var panel = parent.AddPanel().Stretched().Named("Inventory");
            var tabs = panel.AddRow(16).Across(Align.Top, Controls.SmallestButton, -22, margin: 22);
            panel.AddInset().Stretched(new Insets(18, TabRoom, 18, 26));
            // Both pages are built in either case. With a heading, disableTab tells InventoryUI to
            // leave the materials out, and the first tab gets a pill as its picture instead of a
            // button. The initializers run in order, which puts the items tab before the materials
            // tab.
            return panel.Object.Add(new InventoryUI
            {
                inventoryPage = AddPage(panel, tabs, heading ?? "Items", emptyText, Sprite.Named("Icons/Chests/Chest1"), 0.15f),
                materialPage = AddPage(panel, tabs, "Materials", "No materials yet.\nMonsters and chests drop them.", Sprite.Named("Icons/Materials/Weapon"), 0.225f),
                tabImgs = [heading is null ? Plates.Button(Palette.Neutral) : Plates.Pill(Palette.Card), Plates.Button(Palette.Card)],
                disableTab = heading is null ? InventoryUI.DisableTab.NULL : InventoryUI.DisableTab.MATERIAL,
                cellTemplate = ItemCell.Template,
            });
        }

        /// <summary>An amount after its icon, which the rules may change.</summary>
        public (Image Pill, Image Icon, Label Amount) AddPrice(Sprite? icon, float width = 260)
        {
            var pill = parent.AddImage(Plates.Pill(Palette.Night)).Sized(width, 64).Named("Price");
            // The icon is 84 wide and starts 14 outside the pill, so it ends at 70, and the text
            // begins at 72 to clear it. A null icon is for a price whose picture is set later.
            return (pill, pill.AddIcon(icon, 84).Pinned(Align.Left, -14), pill.AddTitle("", 38).Stretched(new Insets(72, 4, 20, 4)));
        }

        public (Image Plate, Label Name) AddRarityTag(float width = 200)
        {
            var plate = parent.AddImage(Plates.Pill(Palette.Card)).Sized(width, 56).Named("Rarity");
            // Scales the pill's detail from the 64 of a price down to this height of 56.
            plate.DetailScale = 56f / 64;
            return (plate, plate.AddTitle("", 30).Stretched(new Insets(14, 2)));
        }

        /// <summary>A picture, a message and one button.</summary>
        public (PopupFrame Frame, Label Message, Button Action) AddRefusal(string title, Sprite icon, string action, string message = "")
        {
            var frame = new PopupFrame(parent, "Refusal", title, 860, Palette.Orange);
            frame.AddPrize(icon, 200, Palette.Orange);
            // The button has no click handler yet and the frame is not yet a popup; the caller
            // adds both.
            return (frame, frame.Body.AddText(message, 42), frame.Body.AddButton(action, Palette.Go, fontSize: 52).Sized(440, 132).Named("Answer"));
        }
    }

    /// <summary>The page of the enhance and fusion screens: a bench of that height over the inventory.</summary>
    public static (Image Bench, Blank Shelf) AddWorkshop(this MenuScreen menu, Color light, float benchHeight)
    {
        menu.Canvas.AddBackdrop(light.Darker(0.45f));
        var page = menu.AddPage();
        var bench = page.AddPanel().Across(Align.Top, benchHeight, margin: 0).Named("Bench");
        // The shelf takes what the bench leaves, less a gap of 16: a bench of 830 puts its top at
        // 846.
        return (bench, page.AddBox("Shelf").Stretched(new Insets(0, benchHeight + 16, 0, 0)));
    }

    /// <summary>
    /// Adds a tab and its page together, so that InventoryPage holds both. The page starts at alpha
    /// 0 and stays unseen until its group is raised.
    /// </summary>
    private static InventoryPage AddPage(Widget panel, Widget tabs, string caption, string emptyText, Sprite emptyIcon, float appearSeconds)
    {
        var tab = tabs.AddButton(caption, Palette.Card, fontSize: 38).Sized(0, Controls.SmallestButton).Flexible();
        var page = panel.AddBox(caption + " page").Stretched(new Insets(18, TabRoom + 8, 18, 30));
        // Five cells need 5 × 176 + 4 × 16 + 2 × 12 = 968 in width, so a larger cell or gap may
        // call for fewer columns.
        var grid = new GridLayout { CellSize = new(ItemCell.Size), Spacing = new(16), Columns = 5, FitHeight = true, Alignment = Align.Top, Padding = 12 };
        var scroll = page.AddScroll(grid, horizontal: false).View.Stretched();
        var note = page.AddColumn(16).Stretched(40).Named("Empty");
        note.AddIcon(emptyIcon, 170).Alpha = 0.55f;
        note.AddQuietText(emptyText, 36);
        return page.Object.Add(new InventoryPage
        {
            tab = tab, tabImage = tab.Face, canvas = page.Object.Add(new UiGroup { Alpha = 0 }), scroll = scroll, emptyNote = note.Object, appearSeconds = appearSeconds,
        });
    }
}
