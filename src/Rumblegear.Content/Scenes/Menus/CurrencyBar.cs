/*
 * Builds the strip of balances on top of a menu and connects it to the components behind it. The
 * constructor does it all: AddLevel and AddCounter return widgets, a HeaderUI on the strip
 * receives them, and the counters' clicks are then led back to its methods. The energy countdown
 * goes to a separate GetEnergyController, which each new bar adds to the scene.
 */
namespace Rumblegear.Content;

/// <summary>The strip on top of a menu: the player's level, then energy, gold and gems.</summary>
public sealed class CurrencyBar
{
    public const float Height = 140;

    public CurrencyBar(Scene scene, Widget parent, bool isShop)
    {
        Root = parent.AddBox("Balances").Across(Align.Top, Height, margin: 0);
        // Negative insets push the left, top and right edges out past the strip, so only the lower
        // edge shows as a border.
        Root.AddPanel().Stretched(new Insets(-40, -60, -40, 4));
        var row = Root.AddRow(26).Stretched(new Insets(24, 4, 24, 20));
        var (level, experience) = AddLevel(row);
        // The shares divide the width left over in the row: gold gets 1.2 of 3.2, or 37.5%, and
        // the other two 31.25% each.
        var (energy, gold, gems) = (AddCounter(row, "Energy", Icons.Energy, 1), AddCounter(row, "Gold", Icons.Gold, 1.2f), AddCounter(row, "Gems", Icons.Gem, 1));
        (EnergyIcon, GoldIcon, GemIcon) = (energy.Icon, gold.Icon, gems.Icon);
        var header = Root.Object.Add(new HeaderUI
        {
            userLevelText = level, expProcess = experience, energyText = energy.Value, goldText = gold.Value, gemText = gems.Value,
            addGoldIcon = gold.Plus, addGemIcon = gems.Plus, isSceneShop = isShop,
        });
        (energy.Button.Clicked, gold.Button.Clicked, gems.Button.Clicked) = (header.ClickButtonEnergy, header.ClickButtonGold, header.ClickButtonGem);

        var countdown = energy.Button.AddTitle("", Basics.SmallestText).Colored(Palette.Quiet).Across(Align.Bottom, 34, -14, margin: 50);
        scene.Add(new GetEnergyController { timeEnergyCountDown = countdown });
    }

    public Blank Root { get; }

    public SceneObject EnergyIcon { get; }

    public SceneObject GoldIcon { get; }

    public SceneObject GemIcon { get; }

    private static (Label Level, Image Experience) AddLevel(Widget row)
    {
        var badge = row.AddImage(Plates.Circle, Palette.Outline).Sized(104, 104).Named("Level");
        badge.AddImage(Plates.Ring, Palette.Card).Stretched(4);
        // This ring lies exactly over the plain one, so the part not yet filled shows the plain
        // ring as its track. The button added next is inset by 11 against 4, which leaves at most
        // 7 of the ring visible.
        var ring = badge.AddImage(Plates.Ring, Palette.Confirm).Stretched(4);
        ring.FillMode = FillMode.Ring;
        badge.AddImage(Plates.RoundButton(Palette.Neutral)).Stretched(11);
        return (badge.AddTitle("1", 44).Stretched(18), ring);
    }

    private static (Button Button, Label Value, SceneObject Icon, SceneObject Plus) AddCounter(Widget row, string name, Sprite icon, float share)
    {
        var button = row.AddPlateButton(name, null).Sized(0, Controls.SmallestButton).Flexible(share);
        var pill = button.Face.AddImage(Plates.Pill(Palette.Night)).Across(Align.Center, 64, 4, margin: 0);
        var value = pill.AddTitle("0", 38).Stretched(new Insets(68, 4, 60, 4));
        var plus = pill.AddIcon(Plates.RoundButton(Palette.Confirm), 60).Pinned(Align.Right, 2);
        plus.AddIcon(Icons.Plus, 38).Pinned(Align.Center, 0, 2);
        // The icon is made last, so it lies over the pill's left end. At 84 on a pill 64 high it
        // stands out by 10 above and below. The value watches its own label, so a change of text
        // is enough to set off the punch.
        return (button, value.With(new PunchOnChange { label = value }), pill.AddIcon(icon, 84).Pinned(Align.Left, -14).Object, plus.Object);
    }
}
