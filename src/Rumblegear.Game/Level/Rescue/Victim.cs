/*
 * A victim goes through phases, each driven by a routine. Until it is freed, CallForHelp flashes
 * the help sign. Prison calls StartMove, which switches to FollowCar and sets canSave, so that
 * touching the car hands the victim to VictimController, which hides it. Airport later sets it
 * down and calls StarMoveToAirPort, and WalkTo reports the delivery.
 */
namespace Rumblegear.Game;

/// <summary>Someone to rescue: calls for help, runs to the car once freed, and from the car to the plane.</summary>
public sealed class Victim : Component
{
    private const float ThinkSeconds = 0.1f;
    private const float FollowRange = 15, ArrivalRange = 3;

    public required Animator mAnim;
    public required PathAgent ai;
    public required SceneObject help;
    public SoundClip? cheerClip;

    /// <summary>Freed, and not yet picked up.</summary>
    public bool canSave { get; private set; }

    public void StartMove()
    {
        StopRoutines();
        // The routine just stopped may have been in the second when the sign is lit, so the sign
        // is put out here.
        help.SetActive(false);
        mAnim.Trigger("Move");
        canSave = true;
        Run(FollowCar());
    }

    public void StarMoveToAirPort(SceneObject point, Airport airport)
    {
        mAnim.Trigger("Move");
        Run(WalkTo(point, airport));
    }

    protected override void OnStart()
    {
        // A victim freed before its start must not begin calling, or the sign would keep flashing
        // while it follows the car.
        if (!canSave) Run(CallForHelp());
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (!canSave || !other.IsCar()) return;
        // Overlap is reported again and again, so this is cleared before the pickup to count the
        // victim once. It also keeps a victim walking to the plane from being picked up again.
        canSave = false;
        StopRoutines();
        SoundManager.Instance.PlayOneShotFx(Position, cheerClip);
        VictimController.Instance.SaveVictim(this);
    }

    private IEnumerator<Wait> CallForHelp()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(1f, 20f));
            help.SetActive(true);
            yield return Wait.Seconds(1);
            help.SetActive(false);
        }
    }

    private IEnumerator<Wait> FollowCar()
    {
        while (true)
        {
            yield return Wait.Seconds(ThinkSeconds);
            var isCanMove = Vector3.Distance(Position, PlayerCar.Position) <= FollowRange;
            mAnim.Trigger(isCanMove ? "Move" : "Idle");
            // Beyond 15 units the victim stands and waits, but the loop goes on, so it sets off
            // again when the car comes back.
            ai.IsStopped = !isCanMove;
            if (isCanMove) ai.Destination = PlayerCar.Position;
        }
    }

    private IEnumerator<Wait> WalkTo(SceneObject point, Airport airport)
    {
        do
        {
            yield return Wait.Seconds(ThinkSeconds);
            (ai.Destination, ai.IsStopped) = (point.Position, false);
        }
        while (Vector3.Distance(Position, point.Position) > ArrivalRange);

        SoundManager.Instance.PlayOneShotFx(Position, cheerClip);
        VictimController.Instance.SaveVictimComplete(this, airport);
        Object.SetActive(false);
    }
}
