/*
 * Builds the passive-skill board: a grid of cells for each section, a card with details over them,
 * and a foot with the price and the upgrade button. PassiveSkillUI receives the section containers
 * while they are still empty; AddCells then fills them from the skill assets, within the same
 * Build. Presses on a cell go to its PassiveSkillElementUI, presses beside the cells close the
 * card, and the upgrade and back buttons go to PassiveSkillUI. A tutorial component is added last,
 * as it needs the finished upgrade button.
 */
namespace Rumblegear.Content;

/// <summary>The passive-skill board: attack and defence cells in four columns, a special under each column, and one upgrade.</summary>
public sealed class PassiveSkillScene : IContentSource
{
    /// <summary>
    /// A section of two rows is 2 * 184 + 40 = 408 high, and one of a single row is 184.
    /// </summary>
    private const float CellSize = 184, CellGap = 40, SectionGap = 14;

    /// <summary>
    /// A triangle with its tip at the top. It is filled white so that the colour given to AddImage
    /// decides how it looks.
    /// </summary>
    private static readonly Sprite Pointer = Sprite.FromSvg("card pointer", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 40"><path d="M32 3 61 37H3z" fill="#fff" stroke="#0B1030" stroke-width="5" stroke-linejoin="round"/></svg>
        """);

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PASSIVE_SKILL_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);

        // The pause panel opens the board over its paused level, where it must move all the same. Other menus keep to
        // the game's time, so that a video, which holds the game still, holds them too.
        scene.RunsInRealTime = true;
        menu.Canvas.AddBackdrop(Palette.Premium.Darker(0.5f));
        var back = menu.AddHeader("SKILLS").Back;
        var tabs = menu.AddTabBar(MenuTab.Skills);
        var page = menu.AddPage();
        // An invisible button across the page, added before the board so that the cells lie above
        // it. It gets its handler near the end of Build, once the rules exist.
        var closer = page.AddWidget("Closer", new Button()).Stretched();
        // The bottom inset of 190 keeps the sections clear of the foot, which is 170 high.
        var board = page.AddColumn(SectionGap).Packed(Align.Top).Stretched(new Insets(0, 0, 0, 190));
        var points = board.AddTitle("", 46).Sized(0, 60);
        var attack = AddSection(board, "ATTACK", Palette.Danger, 2);
        var defence = AddSection(board, "DEFENCE", Palette.Neutral, 2);
        var specials = AddSection(board, "COLUMN BONUS: the level of the column's lowest cell", Palette.Go, 1);

        // Comes after the board, so the outline and the card are drawn over the cells and can be
        // moved freely, outside any grid.
        var overlay = page.AddBox("Card layer").Stretched();
        // 24 larger than a cell, so that it shows 12 beyond each edge when centred on one.
        var outline = overlay.AddImage(Plates.Border, Palette.Go).Sized(CellSize + 24, CellSize + 24).With(new Pulse { Amount = 0.04f }).Named("Outline").Hidden();
        var (card, arrow, name, level, text) = AddCard(overlay);

        var foot = page.AddRow(28).Across(Align.Bottom, 170, margin: 0).Named("Foot");
        var price = foot.AddPrice(Icons.Gold, 260);
        var note = foot.AddText("Level up to earn a skill point", 34).Colored(Palette.Quiet).Sized(270, 120).Hidden();
        var upgrade = foot.AddButton("Upgrade", Palette.Go, icon: Icons.ArrowUp, fontSize: 56).Sized(400, 150).Shining();
        var dot = upgrade.Face.AddNoticeDot();

        // Clear and stretched over everything, it swallows presses while it is shown, so nothing
        // can be pressed during the roulette. It starts hidden.
        var blocker = menu.Popups.AddWidget("Roulette", new Image { Color = Color.Clear }).Stretched().Hidden();
        var (frame, message, shop) = menu.Popups.AddRefusal("NOT ENOUGH GOLD", Icons.Gold, "Goto Shop", "You need more gold to upgrade a skill!");
        var shortage = frame.AsPopup(new NotEnoughCarSelectPopup { closeBtn = frame.Close, textContent = message, specialBtns = [shop] });

        var rules = scene.Add(new PassiveSkillUI
        {
            goldRequireText = price.Amount, skillPointText = points, offsensiveSkillContainer = attack.Object, defensiveSkillContainer = defence.Object,
            specialSkillContainer = specials.Object, upgradeBtn = upgrade, levelRequireText = note.Object, notiObj = dot, activeOutline = outline.Object,
            popupCanvas = card, arrowControl = card.Object.Add(new ArrowSkilltreePopup { arrow = arrow, topArrowColor = Palette.Panel, bottomArrowColor = Palette.Panel }),
            skillNamePopupText = name, skillLevelPopupText = level, decsPopupText = text, notEnoughGoldCanvas = shortage, counterClip = MenuSounds.RouletteTick,
            rouletteBlocker = blocker.Object, tabBar = tabs.Root.Object,
        });
        (upgrade.Clicked, back.Clicked) = (rules.UpdatePassiveSkill, rules.ExitPassiveSkillScene);
        // A lookup gives an empty sequence for a type without assets, so the section still gets
        // its cells, with fallback names.
        var skills = Assets.FindAll<PassiveSkillSO>(PassiveSkillSO.Folder).ToLookup(skill => skill.passiveSkillType);
        AddCells(attack, 0, 2, skills[PassiveSkillType.OFFENSIVE]);
        AddCells(defence, 2, 2, skills[PassiveSkillType.DEFENSIVE]);
        AddCells(specials, 3, 1, skills[PassiveSkillType.SPECIAL]);
        closer.Clicked = rules.HideInfoSkillPopup;
        var (ai, line, okay) = TourAssistant.AddTo(scene);
        scene.AddObject("Passive tour").Add(new TutorialPassiveSkillUI
        {
            spotlight = SpotlightLayer.AddTo(scene), upgradeBtn = upgrade, ai = ai, talkText = line, btn = okay,
            talkString = "Passive skills make every car you drive stronger, for good. Spend some gold and upgrade one!",
        });
    }

    /// <summary>
    /// Adds the title to the board and then the grid, whose height is worked out from its rows
    /// because the column needs a fixed size for it. The grid is returned empty.
    /// </summary>
    private static GridLayout AddSection(Widget board, string title, Color color, int rows)
    {
        board.AddTitle(title, 32).Colored(color.Lighter(0.3f)).Sized(0, 44);
        var grid = board.AddGrid(CellSize, CellSize, PassiveSkillUI.Columns, CellGap).Sized(0, rows * CellSize + (rows - 1) * CellGap);
        grid.Alignment = Align.Center;
        return grid;
    }

    // Named after the skill that the rules will put there, so that scripts can find it.
    private static void AddCells(Widget grid, int firstRow, int rows, IEnumerable<PassiveSkillSO> skills)
    {
        // Skill indices count from 1 and cells from 0, so skill 1 names cell 0. Two skills of one
        // type with the same index make ToDictionary throw; an index beyond the grid is never
        // looked up.
        var names = skills.ToDictionary(skill => skill.index - 1, skill => skill.skillText);
        for (var index = 0; index < rows * PassiveSkillUI.Columns; index++)
        {
            var button = grid.AddPlateButton(names.GetValueOrDefault(index, $"Cell {index}"), null);
            var frame = button.Face.AddImage(Plates.Cell(Palette.Card)).Stretched();
            var icon = frame.AddIcon(null, CellSize * 0.72f).Pinned(Align.Center, 0, 8);
            // Order matters: this shade lies over the icon but under the level text, which stays
            // bright on a greyed cell.
            var dim = frame.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.55f)).Stretched(6).Named("Greyed");
            var level = frame.AddTitle("", 40).Aligned(Align.Right).Across(Align.Bottom, 52, 8, margin: 18);
            // cellPos is column, then row on the whole board. With four columns, defence cell 5
            // gets column 5 % 4 = 1 and row 2 + 5 / 4 = 3.
            var cell = button.Object.Add(new PassiveSkillElementUI
            {
                skillIcon = icon, levelText = level, border = frame, disableObject = dim.Object,
                borderSprites = [Plates.Cell(Palette.Card), Plates.Cell(Palette.Rarities[2]), Plates.Cell(Palette.Rarities[5])],
                cellPos = new Vector2(index % PassiveSkillUI.Columns, firstRow + index / PassiveSkillUI.Columns),
            });
            button.Clicked = cell.OnPointerClick;
        }
    }

    private static (UiGroup Card, Image Arrow, Label Name, Label Level, Label Text) AddCard(Widget overlay)
    {
        var card = overlay.AddPanel().Sized(560, 300).Named("Skill card");
        // The card starts hidden and takes no presses, so cells beneath it can still be pressed.
        var group = card.Object.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        // The card reaches 150 from its centre and the pointer 20 from its own, so at 160 it
        // overlaps the top edge by 10 and no gap shows.
        var arrow = card.AddImage(Pointer, Palette.Panel).Sized(64, 40).Pinned(Align.Center, 0, 160);
        var heading = card.AddRow(12).Across(Align.Top, 70, -26, margin: 36);
        var name = heading.AddTitle("", 46).Aligned(Align.Left).Flexible();
        var level = heading.AddTitle("", 40).Colored(Palette.Go).Sized(120, 60);
        var text = card.AddText("", 34).Stretched(new Insets(36, 104, 36, 30));
        return (group, arrow, name, level, text);
    }
}
