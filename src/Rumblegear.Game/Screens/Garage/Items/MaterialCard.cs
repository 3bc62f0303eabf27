/*
 * Fills one card with the icon, count, name and description of either a material or an enhance
 * stone. Both public methods set the face themselves and leave the four text values to Describe.
 */
namespace Rumblegear.Game;

/// <summary>Explains a material or an enhance stone.</summary>
public sealed class MaterialCard : Component
{
    private static readonly Color MaterialColor = new(0.012f, 0.643f, 0.871f);
    private static readonly Color[] StoneColors = [MaterialColor, new(0.875f, 0.643f, 0.012f), new(0.733f, 0.024f, 0.808f)];
    private static readonly string[] MaterialNames = ["Weapon", "Armor", "Chip", "Drone"];

    public required Label nameText;
    public required ItemFace face;
    public required Label materialDecsText;
    public required Label materialDetailText;

    public void ShowMaterial(MaterialType kind, int count)
    {
        // Kinds count from 1, so value 1 reads entry 0, "Weapon"; a value of 0 or above 4 would
        // throw here.
        var name = MaterialNames[(int)kind - 1];
        face.ShowPile(ItemArt.Shared.IconOf(kind), count);
        Describe($"{name} Material", "Material upgrade equipment", MaterialColor, $"Props to upgrade {name.ToLowerInvariant()} equipment level");
    }

    public void ShowStone(EnhanceStoneLevel level, int count)
    {
        face.ShowPile(ItemArt.Shared.IconOf(level), count);
        // Levels count from 0: level 2 gives "III" and the third colour, so a further level needs
        // its own entry in StoneColors.
        Describe("Enhance Stone " + new string('I', (int)level + 1), "Props to enhance item", StoneColors[(int)level],
            $"Get {EnhanceUI.PointsOf(level)} enhance point when using it in enhance item");
    }

    private void Describe(string name, string kind, Color kindColor, string detail) =>
        (nameText.Text, materialDecsText.Text, materialDecsText.Color, materialDetailText.Text) = (name, kind, kindColor, detail);
}
