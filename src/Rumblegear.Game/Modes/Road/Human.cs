/*
 * Handles one person's rescue. Each overlap step with the car adds to timeProcess and empties the
 * ring, and leaving starts it over. A full count calls Rescue, which hides this person and asks
 * HelpingHumanManager for the next goal.
 */
namespace Rumblegear.Game;

/// <summary>Someone waiting on the road. The car must stay in their ring until it has emptied.</summary>
public sealed class Human : Component
{
    public const int FullRing = 360, StepDegrees = 3;

    public required Animator anim;
    public required Image processMat;
    public required SceneObject human;
    public required MeshRenderer mesh;
    /// <summary>
    /// Degrees of the ring already emptied, not seconds.
    /// </summary>
    public int timeProcess;

    public void SetProcess(int degrees) => processMat.Fill = degrees / (float)FullRing;

    public void Rescue()
    {
        TextDamage.AddText(TextType.SPECIAL_SKILL, Position, "Thank you!");
        HelpingHumanManager.Instance.helpingList.Add(Object);
        Object.SetActive(false);
        HelpingHumanManager.Instance.SpawnHuman();
    }

    protected override void OnStart() => SetProcess(FullRing);

    protected override void OnFrame()
    {
        if (RuntimeGameConfig.carCurrent is not { } car || !mesh.IsVisible) return;
        // Height is ignored so the person turns without tilting. Below 0.1 units the direction is
        // too short to face.
        var toward = (car.Position - human.Position) with { Y = 0 };
        if (toward.LengthSquared() > 0.01f) human.Rotation = Quaternion.Facing(toward);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar() && MinimapDangerousRoad.HasInstance) MinimapDangerousRoad.Instance.HideArrow();
    }

    protected override void OnOverlapStay(Collider other)
    {
        // A rescued person is inactive, so a further overlap call cannot rescue them twice.
        if (!other.IsCar() || !Object.ActiveSelf) return;
        // Drawn one step ahead: the first step shows 357, and the 120th shows 0 and rescues.
        SetProcess(FullRing - StepDegrees - timeProcess);
        timeProcess += StepDegrees;
        if (timeProcess < FullRing) return;
        timeProcess = 0;
        Rescue();
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!other.IsCar()) return;
        timeProcess = 0;
        SetProcess(FullRing);
        if (MinimapDangerousRoad.HasInstance) MinimapDangerousRoad.Instance.ShowArrow();
    }
}
