/*
 * Leads the player from one person to the next and then to the finish. OnStart places the first
 * person after a short delay, and each Human.Rescue calls SpawnHuman for the next.
 * humanHelpingCurrent holds the present goal.
 */
namespace Rumblegear.Game;

/// <summary>The road's rescue chain: three people, one after another at random victim flags, and then the finish.</summary>
public sealed class HelpingHumanManager : Singleton<HelpingHumanManager>
{
    private const int People = 3;
    private const float FirstDelay = 0.2f;

    public required MinimapDangerousRoad minimap;
    public required ShipControl ship;
    public int number = People;
    public required Template humanTemplate;
    public required SceneObject helpingNoteUI;
    public SceneObject? humanHelpingCurrent;
    public readonly List<SceneObject> helpingList = [];
    public required Label victimInfoText;
    /// <summary>
    /// Counts people placed, not rescued, so it runs one ahead: the third person appears with 3
    /// here and 2/3 on the label.
    /// </summary>
    public int victimHelped;

    /// <summary>All of them are safe, and the finish is the goal.</summary>
    public bool IsEveryoneSafe => victimHelped - 1 >= number;

    public void SpawnHuman()
    {
        var level = LevelManager.Instance;
        // Running out of flags early also leads to the finish, with everyone counted as safe.
        if (victimHelped != People && level.listFlagVictim.Count > 0)
        {
            var flag = Dice.Rules.Pick(level.listFlagVictim);
            humanHelpingCurrent = humanTemplate.Spawn(flag.Position, Quaternion.Identity);
            minimap.RefreshMinimap();
            // A used flag is removed so that nobody appears there twice.
            level.listFlagVictim.Remove(flag);
            victimHelped++;
            victimInfoText.Text = $"{victimHelped - 1}/{number}";
            return;
        }

        victimInfoText.Text = $"{People}/{number}";
        victimHelped = People + 1;
        minimap.RefreshMinimap();
        humanHelpingCurrent = level.endPos;
    }

    public void ShowNote() => helpingNoteUI.SetActive(true);

    public void HideNote() => helpingNoteUI.SetActive(false);

    protected override void OnStart()
    {
        victimInfoText.Text = $"0/{number}";
        CoroutineUtils.PlayCoroutine(SpawnHuman, FirstDelay);
    }
}
