/*
 * Spends gold and skill points on passive skills and shows their levels on a board of cells.
 * OnStart builds the cells from the skill definitions and the saved levels. A tap on upgrade then
 * runs UpdatePassiveSkill, which saves the result at once, and the Roulette coroutine, whose last
 * act is LevelUp. The flag canBack ties these together: while it is false, taps on cells, further
 * upgrades and leaving are refused. Gold events reach RefreshUpgrade and cell taps reach
 * ShowInfoSkillPopup through the static event managers, so both are subscribed on wake and removed
 * on destroy.
 */
namespace Rumblegear.Game;

/// <summary>
/// The passive-skill board. An upgrade costs gold and a skill point and runs a short roulette over the sixteen cells;
/// the skill that rises is the next of the service's turn order, not the cell that the roulette stops on.
/// </summary>
public sealed class PassiveSkillUI : Component
{
    public const int Columns = 4, Rows = 4, CellsPerKind = 8;

    /// <summary>
    /// The roulette counts down from FirstCount to LastCount inclusive, so 4 to -5 makes ten stops.
    /// NoLevel is only the starting value for the minimum in LowestOf, and so also the highest
    /// result it can give.
    /// </summary>
    private const int PriceStep = 1000, FirstCount = 4, LastCount = -5, NoLevel = 100;
    private const float PopupX = 185, PopupY = 280, FadeSeconds = 0.2f, PopSeconds = 0.5f, CellPop = 0.9f;

    public Ease ease = Ease.OutBack;
    public required Label goldRequireText, skillPointText;
    public required SceneObject offsensiveSkillContainer, defensiveSkillContainer, specialSkillContainer;
    public required Button upgradeBtn;
    public required SceneObject levelRequireText, notiObj;
    public required SceneObject activeOutline;
    public required UiGroup popupCanvas;
    public required ArrowSkilltreePopup arrowControl;
    public required Label skillNamePopupText, skillLevelPopupText, decsPopupText;
    public required NotEnoughCarSelectPopup notEnoughGoldCanvas;
    public required SoundClip counterClip;

    /// <summary>Covers the screen while the roulette runs, so that no tab leaves with the gold paid and no level gained.</summary>
    public required SceneObject rouletteBlocker;

    /// <summary>The tabs to the other screens, which the board does without over a level.</summary>
    public SceneObject? tabBar;

    /// <summary>
    /// Holds the special cells as well as the sixteen ordinary ones, so a search by skill name
    /// covers the whole board.
    /// </summary>
    public readonly List<PassiveSkillElementUI> skillUIList = [];
    /// <summary>
    /// Indexed by the cell's own column and row, whereas CellAt goes by the order of children in a
    /// container.
    /// </summary>
    public readonly PassiveSkillElementUI?[,] skillByColls = new PassiveSkillElementUI?[Columns, Rows];
    public readonly PassiveSkillElementUI?[] specialSkills = new PassiveSkillElementUI?[Columns];

    /// <summary>
    /// True when both a point and the shown price are at hand, even while a roulette runs; the
    /// notification mark also asks for canBack.
    /// </summary>
    public bool canUpgrade;
    /// <summary>
    /// False from the payment until LevelUp, and again once the board is closing over a level.
    /// </summary>
    public bool canBack = true;

    private static PassiveSkillData Record => RuntimeStorage.passiveSkillData;

    /// <summary>
    /// Opened from a paused level's pause panel, on top of the level: it goes back to that panel with the fight as it was,
    /// and offers no way to another screen, which would end the fight.
    /// </summary>
    private bool IsOverLevel => SceneFlow.IsAddedOver(Object);

    private static int Level => RuntimeStorage.userData.GetLevel();

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    /// <summary>
    /// Rises by one step per level-up counted: a counter of 3 gives 1000 + 1000 * 3 = 4000.
    /// </summary>
    private static int ShownPrice => PriceStep + PriceStep * Record.GetCounter();

    private static int ChargedPrice => PriceStep + PriceStep * PassiveSkillManager.Turns;

    public void UpdatePassiveSkill()
    {
        if (!canBack) return;
        // Read once, before the level-up, so that the check and the payment use the same amount.
        // Gold equal to the price is enough.
        var price = ChargedPrice;
        if (Gold < price)
        {
            notEnoughGoldCanvas.OpenEvent();
            return;
        }

        // From the payment to the level-up nothing may leave the screen.
        (canBack, BackEventControl.Instance.canBackEvent) = (false, false);
        rouletteBlocker.SetActive(true);

        // The gold, the turn and the level land in one save at the tap; the roulette only shows which skill rose.
        var kind = PassiveSkill.NULL;
        RuntimeStorage.Together(() =>
        {
            CurrencySystem.ChangeGold(-price, GoldLocation.PassiveSkill);
            kind = PassiveSkillManager.Instance.LevelupRandomSkill();
        });
        upgradeBtn.Interactable = false;
        // Also resets skillShowIndex to 0, which LevelUp relies on to open the card of the raised
        // skill rather than toggle it shut.
        HideInfoSkillPopup();
        Run(Roulette(kind));
        ShowSkillPoints(Level - Record.GetCounter());
    }

    public void HideInfoSkillPopup()
    {
        popupCanvas.HideCanvas(FadeSeconds);
        activeOutline.SetActive(false);
        PassiveSkillElementUI.skillShowIndex = 0;
    }

    public void ExitPassiveSkillScene()
    {
        if (!canBack) return;
        if (!IsOverLevel)
        {
            SceneFlow.ActiveScene(SceneName.HOME_SCENE);
            return;
        }

        // Makes a second call return early, and lets OnDestroy switch the back event on again.
        canBack = false;
        // Takes back the action that StandOverLevel pushed, so it must run only on this path.
        BackEventControl.Instance.RemoveAction();
        SceneFlow.RemoveScene(SceneName.PASSIVE_SKILL_SCENE);
    }

    /// <summary>Forgets every level bought; the count of level-ups stays. Not offered to players.</summary>
    public void ClearData()
    {
        Record.ClearPassiveSkillData();
        Preferences.Delete(StaticVariables.TIME_TURN_SKILL_PLAYERPREF);
        // The overload without an argument keeps each cell's skill data, so icons stay and cells
        // can still be found by name.
        foreach (var cell in skillUIList) cell.SetupDefault();
        HideInfoSkillPopup();
        RefreshUpgrade();
    }

    protected override void OnWake()
    {
        EventManagerWithParam<PassiveSkillElementUI>.AddListener(GameEvent.SHOW_PASSIVE_SKILL_POPUP, ShowInfoSkillPopup);
        EventManager.AddListener(GameEvent.CHANGE_GOLD, RefreshUpgrade);
    }

    protected override void OnStart()
    {
        if (IsOverLevel) StandOverLevel();
        // The index is static and outlives the screen, so a value left from an earlier visit is
        // cleared here.
        PassiveSkillElementUI.skillShowIndex = 0;
        BuildBoard();
        RefreshUpgrade();
        ShowSkillPoints(Level - Record.GetCounter());
    }

    protected override void OnDestroy()
    {
        EventManagerWithParam<PassiveSkillElementUI>.RemoveListener(GameEvent.SHOW_PASSIVE_SKILL_POPUP, ShowInfoSkillPopup);
        EventManager.RemoveListener(GameEvent.CHANGE_GOLD, RefreshUpgrade);
        // If the screen goes away in mid-roulette, LevelUp never runs, and the back event would
        // stay off for the screens that follow.
        if (!canBack && BackEventControl.HasInstance) BackEventControl.Instance.canBackEvent = true;
    }

    private void StandOverLevel()
    {
        tabBar?.SetActive(false);
        foreach (var shop in notEnoughGoldCanvas.specialBtns) shop.Object.SetActive(false);
        LiftAbove(Scenes.Active);
        BackEventControl.Instance.PushAction(ExitPassiveSkillScene);
    }

    // The level's canvases keep their orders, and the board's all come in front of them, in their own order.
    private void LiftAbove(Scene level)
    {
        // Inactive canvases count too, since they may be shown later. With a highest order of 5 in
        // the level, board canvases at 0 and 2 move to 6 and 8.
        var top = 0;
        foreach (var root in level.Roots)
            foreach (var canvas in root.GetAllInChildren<Canvas>(includeInactive: true))
                top = Math.Max(top, canvas.Order);
        foreach (var root in Object.Scene!.Roots)
            foreach (var canvas in root.GetAllInChildren<Canvas>(includeInactive: true))
                canvas.Order += top + 1;
    }

    private static PassiveSkillElementUI CellAt(SceneObject container, int index) => container.Children[index].Require<PassiveSkillElementUI>();

    /// <summary>
    /// The order matters: cells are registered first, then given their skill at level 0, then their
    /// saved level, which is looked up by that skill's name. Special cells come last because they
    /// read the levels of their column.
    /// </summary>
    private void BuildBoard()
    {
        skillUIList.Clear();
        foreach (var container in new[] { offsensiveSkillContainer, defensiveSkillContainer })
            foreach (var child in container.Children)
            {
                var cell = child.Require<PassiveSkillElementUI>();
                skillByColls[cell.Column, cell.Row] = cell;
                skillUIList.Add(cell);
            }

        foreach (var (index, child) in specialSkillContainer.Children.Index())
            skillUIList.Add(specialSkills[index] = child.Require<PassiveSkillElementUI>());

        foreach (var skill in PassiveSkillManager.Instance.GetAllPassiveSkill())
        {
            var container = skill.passiveSkillType switch
            {
                PassiveSkillType.OFFENSIVE => offsensiveSkillContainer,
                PassiveSkillType.DEFENSIVE => defensiveSkillContainer,
                PassiveSkillType.SPECIAL => specialSkillContainer,
                _ => null,
            };
            // The definitions count from 1 and the children from 0, so index 1 lands on the first
            // child. An index outside the container, or an unknown type, is passed over.
            if (container is not null && skill.index >= 1 && skill.index <= container.Children.Count) CellAt(container, skill.index - 1).SetupDefault(skill);
        }

        foreach (var (skill, level) in Record.GetAllSkill())
        {
            if (skillUIList.Find(cell => cell.GetSkillName() == skill) is { } cell) cell.Setup(level);
            else Log.Error("Error when Get Skill by name ----- " + skill);
        }

        for (var column = 0; column < Columns; column++)
            if (LowestOf(column) is > 0 and var lowest) specialSkills[column]?.Setup(lowest);
    }

    /// <summary>
    /// A missing cell counts as level 0, so one gap or one unbought skill holds the whole column at
    /// 0. Levels 3, 5, 2 and 4 give 2.
    /// </summary>
    private int LowestOf(int column)
    {
        var lowest = NoLevel;
        for (var row = 0; row < Rows; row++) lowest = Math.Min(lowest, skillByColls[column, row]?.level ?? 0);
        return lowest;
    }

    private void RefreshUpgrade()
    {
        var price = ShownPrice;
        goldRequireText.ShowPrice(price, Gold);
        var hasPoint = Record.GetCounter() < Level;
        // Gold is left out on purpose of this condition: with a point but too little gold the
        // button still works, and the tap opens the not-enough-gold popup. Checking canBack keeps
        // a gold event during the roulette from enabling it.
        upgradeBtn.Interactable = hasPoint && canBack;
        canUpgrade = hasPoint && Gold >= price;
        notiObj.SetActive(canUpgrade && canBack);
        levelRequireText.SetActive(!hasPoint);
    }

    private void ShowSkillPoints(int points) => skillPointText.Text = points <= 0 ? "<color=red>Skill Point: 0</color>" : "Skill Point: " + points;

    private void ShowInfoSkillPopup(PassiveSkillElementUI cell)
    {
        if (!canBack) return;
        // A second tap on the cell whose card is open closes it.
        if (cell.Identity == PassiveSkillElementUI.skillShowIndex)
        {
            HideInfoSkillPopup();
            return;
        }

        PassiveSkillElementUI.skillShowIndex = cell.Identity;
        var (column, row) = (cell.Column, cell.Row);
        // The card shifts inwards at the outer columns, right for column 0 and left for the last,
        // and the arrow moves to the matching side. Rows 0 and 1 get the card below the cell, the
        // others above.
        var x = column == 0 ? PopupX : column == Columns - 1 ? -PopupX : 0;
        popupCanvas.Position = cell.Position + new Vector3(x, row < 2 ? -PopupY : PopupY, 0);
        var direction = column == 0 ? ArrowSkilltreePopup.DirectArrow.LEFT
            : column == Columns - 1 ? ArrowSkilltreePopup.DirectArrow.RIGHT : ArrowSkilltreePopup.DirectArrow.MIDDLE;
        arrowControl.SetupArrow(row < 2, direction);
        popupCanvas.Object.MoveToFront();
        popupCanvas.ShowCanvas(FadeSeconds);
        skillNamePopupText.Text = cell.skillDataSO?.skillText ?? "";
        skillLevelPopupText.Object.SetActive(cell.level >= 1);
        skillLevelPopupText.Text = "Lv" + cell.level;
        decsPopupText.Text = cell.skillDataSO?.description ?? "";
        MarkCell(cell);
    }

    private void MarkCell(PassiveSkillElementUI cell)
    {
        activeOutline.SetActive(true);
        activeOutline.Position = cell.Position;
        activeOutline.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> Roulette(PassiveSkill kind)
    {
        notiObj.SetActive(false);
        yield return Wait.Frame;
        activeOutline.SetActive(true);
        var previous = -1;
        for (var count = FirstCount; ; count--)
        {
            int drawn;
            // Draws again on a repeat, so the outline visibly moves at each stop. The initial -1
            // lets the first draw be any cell.
            do drawn = Dice.Effects.Range(0, Columns * Rows);
            while (drawn == previous);
            previous = drawn;
            // Draws 0 to 7 are offensive cells and 8 to 15 defensive ones: 11 is the defensive
            // child 3.
            var cell = drawn < CellsPerKind ? CellAt(offsensiveSkillContainer, drawn) : CellAt(defensiveSkillContainer, drawn - CellsPerKind);
            MarkCell(cell);
            // The pop lasts longer than a stop, so a cell drawn again soon may still be growing;
            // the old tween must not fight the new one.
            Tweens.Stop(cell.Object);
            cell.Object.LocalScale = new Vector3(CellPop);
            cell.Object.TweenScale(1, PopSeconds).Eased(ease);
            // Each stop is 0.02 s longer than the one before: 0.15 s at count 4, up to 0.33 s at
            // count -5, about 2.4 s in all.
            yield return Wait.Seconds(MathF.Abs((count - 10) * 0.02f) + 0.03f);
            SoundManager.Instance.MainPOS(counterClip);
            // Tested after the wait, so the last cell is held for its full time before the result
            // appears.
            if (count == LastCount) break;
        }

        LevelUp(kind);
    }

    /// <summary>
    /// The lock is released first, because ShowInfoSkillPopup and RefreshUpgrade both read canBack.
    /// If no cell carries the skill, only the controls are restored.
    /// </summary>
    private void LevelUp(PassiveSkill kind)
    {
        (canBack, BackEventControl.Instance.canBackEvent) = (true, true);
        rouletteBlocker.SetActive(false);
        if (skillUIList.Find(cell => cell.GetSkillName() == kind) is not { } raised)
        {
            RefreshUpgrade();
            return;
        }

        // The level was already saved at the tap, so it is read back here rather than added to.
        // The cell must be set before RaiseSpecial, which takes the column's minimum from the
        // cells.
        raised.Setup(Record.GetSkillLevel(kind));
        ShowInfoSkillPopup(raised);
        RefreshUpgrade();
        ShowSkillPoints(Level - Record.GetCounter());
        RaiseSpecial(raised.Column);
    }

    private void RaiseSpecial(int column)
    {
        // A special skill follows the lowest level of its column and stays untouched until all
        // four cells there have at least level 1.
        if (column is < 0 or >= Columns || specialSkills[column] is not { } special || LowestOf(column) is not (> 0 and var lowest)) return;
        special.Setup(lowest);
        // Unlike the raised skill, the special one is recorded only now, after the roulette;
        // BuildBoard works out its shown level afresh from the column.
        Record.SetPassiveSkill(special.GetSkillName(), lowest);
        PassiveSkillManager.Instance.ChangeValuePassiveSkillDict(special.GetSkillName());
    }
}
