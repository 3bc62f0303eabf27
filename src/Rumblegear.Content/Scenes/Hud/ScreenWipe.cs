namespace Rumblegear.Content;

/// <summary>Covers the screen with a tyre tread of diamonds that swell from the bottom up, as far as its material's value says.</summary>
public sealed class ScreenWipe : Component
{
    private const float Pitch = 216;

    /// <summary>How far the top row lags behind the bottom one, as a share of a diamond's growth.</summary>
    private const float Lag = 1.2f;

    public required Material material;
    public required SceneObject sheet;

    private float shown = -1;

    public static void AddTo(Widget parent, Material material)
    {
        var sheet = parent.AddBox("Diamonds").Stretched().Hidden();
        for (var y = 0f; y < Screen.Size.Y + Pitch / 2; y += Pitch / 2)
        {
            for (var x = y % Pitch; x <= Screen.Size.X; x += Pitch)
            {
                var side = Pitch / MathF.Sqrt(2) + 3;
                var diamond = sheet.AddImage(null, y % Pitch == 0 ? Palette.Night : Color.Blend(Palette.Night, Palette.Panel, 0.5f));
                diamond.Sized(side, side).Pinned(Align.BottomLeft, x - side / 2, y - side / 2).Object.LocalAngles = new Vector3(0, 0, 45);
            }
        }

        parent.With(new ScreenWipe { material = material, sheet = sheet.Object });
    }

    protected override void OnLateFrame()
    {
        var cover = material.GetValue(UIGameplay.TILING_ID) / UIGameplay.WipeCovered;
        if (cover == shown) return;
        shown = cover;
        sheet.SetActive(cover > 0);
        for (var i = 0; i < sheet.Children.Count; i++)
            sheet.Children[i].LocalScale = new Vector3(Scalar.Clamp01(cover * (1 + Lag) - Lag * i / sheet.Children.Count));
    }
}
