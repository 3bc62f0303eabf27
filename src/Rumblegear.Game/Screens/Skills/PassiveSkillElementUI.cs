namespace Rumblegear.Game;

/// <summary>One cell of the passive-skill board. A tap asks the board to show or hide the cell's card.</summary>
public sealed class PassiveSkillElementUI : Component
{
    private const int SilverFrom = 6, GoldFrom = 11;

    public required Image skillIcon;
    public required Label levelText;
    public required Image border;

    /// <summary>Up to level 5, up to level 10, beyond.</summary>
    public required Sprite[] borderSprites;
    public required SceneObject disableObject;

    /// <summary>Column 0..3 and row 0..3; a special cell's row is unused.</summary>
    public Vector2 cellPos;
    public PassiveSkillSO? skillDataSO;
    public int level;

    /// <summary>The cell whose card is open, 0 for none.</summary>
    public static int skillShowIndex { get; set; }

    static PassiveSkillElementUI() => StaticState.OnReset(() => skillShowIndex = 0);

    public int Identity => Object.Id;

    public int Column => (int)cellPos.X;

    public int Row => (int)cellPos.Y;

    public void OnPointerClick() => EventManagerWithParam<PassiveSkillElementUI>.CallEvent(GameEvent.SHOW_PASSIVE_SKILL_POPUP, this);

    public void SetupDefault(PassiveSkillSO skill)
    {
        skillDataSO = skill;
        SetupDefault();
    }

    /// <summary>The greyed look of a skill at level 0.</summary>
    public void SetupDefault()
    {
        level = 0;
        skillIcon.Sprite = skillDataSO?.icon;
        disableObject.SetActive(true);
        levelText.Object.SetActive(false);
        border.Sprite = borderSprites[0];
    }

    public void Setup(int newLevel)
    {
        level = newLevel;
        if (newLevel > 0)
        {
            disableObject.SetActive(false);
            levelText.Object.SetActive(true);
        }

        levelText.Text = $"{newLevel}";
        border.Sprite = borderSprites[newLevel >= GoldFrom ? 2 : newLevel >= SilverFrom ? 1 : 0];
    }

    public PassiveSkill GetSkillName() => skillDataSO?.skillName ?? PassiveSkill.NULL;

    public bool ComparePos(int column, int row) => Column == column && Row == row;
}
