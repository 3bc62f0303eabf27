namespace Rumblegear.Game;

/// <summary>
/// A bar chart of the monsters' total health in a run of stages, to see at a glance whether a chapter's difficulty
/// climbs evenly. It is drawn once, as it starts.
/// </summary>
public sealed class ChartController : Component
{
    private const float Headroom = 1.5f;

    public readonly List<int> listSumEnemyHP = [];
    public int chapter = 1;
    public int fromStage = 1;
    public int toStage = 1;
    public int stageBranch = 1;
    public EnemyLevelDefine? enemyLevelDefine;

    /// <summary>The column drawn last.</summary>
    public CharColumn? listChartColumn;

    public required Template columnPrefab;
    public required SceneObject chartContent;

    /// <summary>Says why the chart is empty, and shows only when it is.</summary>
    public required SceneObject emptyNote;

    /// <summary>A pack of four stands in the file as one monster.</summary>
    public static int SumHp(EnemyLevelDefine file)
    {
        var sum = 0;
        foreach (var entry in file.enemyDefine) sum += entry.enemyData.hp * entry.quantity * entry.enemyData.HeadCount();
        return sum;
    }

    protected override void OnStart()
    {
        var stages = ReadSums();
        emptyNote.SetActive(listSumEnemyHP.Count == 0);
        if (listSumEnemyHP.Count == 0) return;
        var maxValue = (int)(listSumEnemyHP.Max() * Headroom);
        foreach (var (sum, stage) in listSumEnemyHP.Zip(stages))
        {
            var column = PoolByID.Instance.GetPrefab(columnPrefab, chartContent);
            (column.LocalScale, column.LocalPosition) = (Vector3.One, Vector3.Zero);
            listChartColumn = column.Require<CharColumn>();
            listChartColumn.SetValue(sum, maxValue, $"C{chapter}_{stage}_{stageBranch}");
        }
    }

    /// <summary>The stages whose file exists, in order.</summary>
    private List<int> ReadSums()
    {
        List<int> stages = [];
        for (var stage = fromStage; stage <= toStage; stage++)
        {
            if (Assets.ReadJson<EnemyLevelDefine>(LevelFiles.Stage(chapter, stage, stageBranch).Enemies) is not { } file) continue;
            enemyLevelDefine = file;
            Log.Info("get sumb hp");
            listSumEnemyHP.Add(SumHp(file));
            stages.Add(stage);
        }

        return stages;
    }
}
