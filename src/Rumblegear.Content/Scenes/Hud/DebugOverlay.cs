namespace Rumblegear.Content;

/// <summary>
/// A developer run's overlay in a level: the car's figures, cheats that end the fight, and switches for the markers
/// in the world. A tab on the left edge opens and closes it.
/// </summary>
internal static class DebugOverlay
{
    private const int Order = 899;
    private const float CaptionSize = 32, RowHeight = 44, CardWidth = 460, GizmoLength = 14;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Debug overlay", Order);
        var card = canvas.AddColumn(8).Padded(new Insets(28, 24)).On(Plates.Panel(Palette.Panel)).Sized(CardWidth, 0)
            .Pinned(Align.TopLeft, Placing.Margin, -180).Named("Debug card");
        card.FitHeight = true;
        var damage = AddReadout(card, "Damage");
        var speed = AddReadout(card, "Speed");
        var range = AddReadout(card, "Range");
        var energy = AddReadout(card, "Energy");
        energy.Text = "-";
        var rate = AddReadout(card, "Drawing");
        var cheats = card.AddGrid((CardWidth - 76) / 2, Controls.SmallestButton, 2, 16);
        var debug = card.Object.Add(new DebugUI
        {
            damageText = damage, speedText = speed, atkRangeText = range, energyText = energy, fpsText = rate,
            carGizmos = [AddGizmo(scene, DrawGizmo.DrawType.WIRE_SPHERE, Palette.Cyan), AddGizmo(scene, DrawGizmo.DrawType.LINE, Palette.Go)],
        });
        cheats.AddButton("Kill all", Palette.Danger, debug.KillEnemies, fontSize: CaptionSize);
        cheats.AddButton("Win", Palette.Confirm, debug.Win, fontSize: CaptionSize);
        cheats.AddButton("Grid", Palette.Neutral, debug.ToggleGrid, fontSize: CaptionSize);
        cheats.AddButton("Gizmos", Palette.Neutral, debug.ToggleGizmos, fontSize: CaptionSize);
        card.Hidden();
        canvas.AddButton("DBG", Palette.Premium, debug.ShowDebugUI, fontSize: CaptionSize).Sized(124, Controls.SmallestButton).Pinned(Align.Left, 0, -220);
    }

    private static Label AddReadout(ColumnLayout card, string caption)
    {
        var row = card.AddRow(16).Sized(0, RowHeight);
        row.AddQuietText(caption, CaptionSize).Aligned(Align.Left).Flexible();
        return row.AddTitle("", CaptionSize).Aligned(Align.Right).Sized(180, RowHeight);
    }

    // The weapon's reach as a ball around the car, and its heading as a line; both start hidden with the card.
    private static DrawGizmo AddGizmo(Scene scene, DrawGizmo.DrawType type, Color color)
    {
        var holder = scene.AddObject(type == DrawGizmo.DrawType.LINE ? "Heading gizmo" : "Reach gizmo");
        holder.SetActive(false);
        return holder.Add(new DrawGizmo { drawType = type, color = color, length = GizmoLength });
    }
}
