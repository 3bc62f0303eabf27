/*
 * Builds the pause panel hidden and transparent, and joins it to a PauseUI component that holds
 * the switches, skill cells and replay caption. AddTo enlarges the whole body by BodyScale, and
 * Unscaled shrinks chosen pieces by the same factor so that they keep their usual size. Home and
 * Replay are wired to PauseUI here. Resume, Controls and Stronger are returned without handlers,
 * for the caller to wire.
 */
namespace Rumblegear.Content;

/// <summary>The pause panel. Its body is laid out in the units that <see cref="PauseUI"/> sizes it in, and scaled up to fill the screen.</summary>
public static class PausePanel
{
    /// <summary>
    /// Side is the margin left and right of the body's content, in body units before BodyScale is
    /// applied.
    /// </summary>
    private const float BodyScale = 1.45f, Side = 30;

    public static (UiGroup Group, Button Resume, Button Controls, Button Stronger) AddTo(Widget parent, GameMode mode)
    {
        var dim = parent.AddWidget("Pause panel", new Image { Color = Palette.Dim }).Stretched().Hidden();
        // PopIn below is given this same group, so it must exist before the body is built.
        var group = dim.Object.Add(new UiGroup { Alpha = 0 });
        var body = dim.AddBox().Stretched().With(new PopIn { Group = group }).AddPanel().Sized(PauseUI.BodyWidth, 790);
        (body.Object.LocalScale, body.DetailScale) = (new Vector3(BodyScale), 1 / BodyScale);
        Unscaled(body.AddRibbon("PAUSED", width: 680).Ribbon.Pinned(Align.Top, 0, 60));
        body.AddTitle("YOUR SKILLS", 28).Colored(Palette.Quiet).Across(Align.Top, 40, -80);
        // Of the body's height of 790, the insets of 130 and 530 leave a well 130 high for the
        // skills.
        var well = body.AddInset().Stretched(new Insets(Side - 8, 130, Side - 8, 530));
        // Six cells of 88 with five gaps of 10 take 578, which fits the width of 590.
        var skills = body.AddGrid(88, 88, columns: 6, spacing: 10).Sized(590, 100).Pinned(Align.Top);

        // The height of 288 is exactly four switch rows of 72, so a fifth switch needs a taller
        // column.
        var switches = body.AddColumn(0).Across(Align.Bottom, 288, 232, Side + 6);
        // PauseUI is added before the bottom buttons because Home and Replay take its methods as
        // handlers. It gets one skill cell for each SkillSelectRuntime value up front, not just
        // for the skills picked so far.
        var pause = dim.Object.Add(new PauseUI
        {
            music = AddSwitch(switches, "Music", Icons.Music, GameSettingType.MUSIC),
            sfx = AddSwitch(switches, "Sound", Icons.Sound, GameSettingType.SFX),
            autoMove = AddSwitch(switches, "Auto move", HudArt.Icon("AutoMove"), GameSettingType.AUTO_MOVE, "Keep driving when you let go"),
            targetEnemy = AddSwitch(switches, "Monsters first", HudArt.Icon("Target"), GameSettingType.TARGET_ENEMY, "Shoot monsters before loot chests"),
            rectContainer = body.Rect,
            skillContainer = skills,
            skillElements = [.. Enum.GetValues<SkillSelectRuntime>().Select(_ => AddSkillCell(skills))],
            noSkillsNote = well.AddQuietText("None yet. Clear stages to pick skills.", 24).Stretched().Object,
        });

        // The width is multiplied by BodyScale because Unscaled divides it again: the column ends
        // up BodyWidth - 60 wide in body units, flush with the margins on both sides.
        var buttons = Unscaled(body.AddColumn(18).Sized((PauseUI.BodyWidth - 2 * Side) * BodyScale, 270).Pinned(Align.Bottom, 0, -10));
        var ways = buttons.AddRow();
        ways.AddButton("Home", Palette.Neutral, pause.HomeEvent, Icons.Home).Sized(0, 108).Flexible();
        // In PVP and Survival there is no Replay button, and replayCaption stays unset.
        if (mode is not (GameMode.PVP or GameMode.Survival))
        {
            var replay = ways.AddButton($"Replay <sprite={Icons.Energy.Name}>{PauseUI.ReplayEnergy}", Palette.Neutral, pause.ReplayEvent).Named("Replay").Sized(0, 108).Flexible();
            pause.replayCaption = replay.Caption;
        }

        // The permanent skills are where a run that goes badly can be made stronger.
        var stronger = ways.AddIconButton("Passive skills", Icons.Menu("Skills"), Palette.Neutral, size: 108);
        stronger.Face.AddIcon(Icons.ArrowUp, 44).Pinned(Align.TopRight, 6, 6);
        var controls = ways.AddIconButton("Controls", Icons.Settings, Palette.Neutral, size: 108);
        var resume = buttons.AddButton("RESUME", Palette.Go, icon: Icons.Play, fontSize: 60).Sized(0, 140).Keyed(Key.P);
        return (group, resume, controls, stronger);
    }

    /// <summary>Keeps a piece of the common kit at its usual size inside the scaled body.</summary>
    private static T Unscaled<T>(T widget) where T : Widget
    {
        widget.Object.LocalScale = new Vector3(1 / BodyScale);
        return widget;
    }

    /// <summary>
    /// Builds one settings row and returns the component that ties the button to its setting and to
    /// the two pictures for on and off.
    /// </summary>
    private static PauseElementUI AddSwitch(Widget column, string caption, Sprite icon, GameSettingType setting, string? hint = null)
    {
        var row = column.AddRow(14).Sized(0, 72);
        row.AddIcon(icon, 52);
        var words = row.AddColumn(0).Flexible();
        // Without a hint the caption takes the full row height of 72; with one, 40 and 28 make 68
        // and still fit.
        words.AddTitle(caption, 29).Aligned(Align.Left).Sized(0, hint is null ? 72 : 40);
        if (hint is not null) words.AddQuietText(hint, 20).Aligned(Align.Left).Sized(0, 28);
        // The box reserves 200 / 1.45, about 138 body units, which is the room a button 200 wide
        // takes once Unscaled has shrunk it.
        var button = Unscaled(row.AddBox().Sized(200 / BodyScale, 66).AddPlateButton(caption, null).Sized(200, Controls.SmallestButton));
        return button.Object.Add(new PauseElementUI
        {
            settingType = setting,
            toggleBtn = button,
            onObject = button.Face.AddSwitchState(on: true).Object,
            offObject = button.Face.AddSwitchState(on: false).Object,
        });
    }

    private static SkillPauseElementUI AddSkillCell(Widget grid)
    {
        var (frame, icon, level) = grid.AddCell(size: 88);
        level.Across(Align.Bottom, 34, 2, margin: 8);
        return frame.Object.Add(new SkillPauseElementUI { icon = icon, skillLevelText = level });
    }
}
