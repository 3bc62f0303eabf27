/*
 * Keeps a bridge shut until its wave is reached and then leads the player to it. OnStart hides the
 * arrow, turns the collider off and starts OpenAtWave, which looks at the level's wave once a
 * second. Opening plays the dissolve, turns the collider on and asks for the arrow, which
 * OnLateFrame moves until the car touches the bridge.
 */
namespace Rumblegear.Game;

/// <summary>A bridge that appears when its wave begins, and points the player to itself.</summary>
public sealed class GateWave : Component
{
    private const float ArrowDistance = 6;

    /// <summary>Some gate's arrow is on show; the others keep theirs hidden.</summary>
    public static bool firstShowArrow;

    public int wave = 10;

    private SceneObject? arrow;
    private NDissovel? dissovel;
    private bool isShowArrow;

    static GateWave() => StaticState.OnReset(() => firstShowArrow = false);

    public bool isOpen { get; private set; }

    public void SetWave(int value) => wave = value;

    public void ShowArrow()
    {
        // The flag is shared by the gates, so a gate that opens while another's arrow is on show
        // gets none.
        if (firstShowArrow) return;
        firstShowArrow = isShowArrow = true;
        arrow?.SetActive(true);
    }

    public void HideArrow()
    {
        firstShowArrow = isShowArrow = false;
        arrow?.SetActive(false);
    }

    protected override void OnStart()
    {
        arrow = Object.Children[0];
        arrow.SetActive(false);
        dissovel = Object.Require<NDissovel>();
        SetWave(Object.Require<Enviroment>().data.wave);
        Object.Require<Collider>().Enabled = false;
        Run(OpenAtWave());
    }

    protected override void OnLateFrame()
    {
        if (!isShowArrow) return;
        // The arrow stays 6 units from the car on the line toward the gate.
        var way = (Position - PlayerCar.Position).Normalized;
        arrow?.Place(PlayerCar.Position + way * ArrowDistance, Quaternion.Facing(way));
    }

    protected override void OnCollide(Collider other)
    {
        // Without the first test, touching another gate would free the shared flag while this
        // arrow is still on show.
        if (isShowArrow && other.IsCar()) HideArrow();
    }

    private IEnumerator<Wait> OpenAtWave()
    {
        do yield return Wait.Seconds(1);
        while (LevelManager.Instance.currentEnemyWave < wave);

        dissovel?.PlayDisovel();
        Object.Require<Collider>().Enabled = true;
        NAIController.Instance.Scan();
        isOpen = true;
        ShowArrow();
    }
}
