/*
 * Runs a timed dash in two halves: SkillLogic turns on protection, glow, border, trail and speed
 * together, and a delayed EndDash puts them back. The skill state stays USING between the two.
 * Whatever one half switches on, the other must switch off.
 */
namespace Rumblegear.Game;

/// <summary>An electric dash: the car speeds up, cannot be hurt, and its crackling border hits and may stun every monster it meets.</summary>
public sealed class VerudoVuvivSkill : ASkill
{
    public const string _UseFresnelBodyID = "_IsUseFresnel";

    private const float ProtectionPerStar = 1.5f;

    public float buffSpeed = 0.6f;
    public required VerudoVuvivBorder skillEffect;
    public required Renderer bodyMeshCar;
    public Template? skillAppear;
    public Material? trailMat;

    private TrailCarControl? trails;

    public void SkillLogic()
    {
        skillState = CarSPState.USING;
        car.carHealth.SetBlockDamaged(true);
        if (skillAppear is not null) PoolByID.Instance.GetPrefab(skillAppear, Position, Quaternion.Identity);
        bodyMeshCar.SetValue(_UseFresnelBodyID, 1);
        skillEffect.Object.SetActive(true);
        if (trailMat is not null) trails?.SetMaterials(trailMat);
        car.carSpeed.BuffSpeedByBoosterInTime(buffSpeed, timeLive, false);
        // The speed buff ends after timeLive, but the protection and the border last 1.5 seconds
        // longer per star: with 2 stars, 3 seconds more.
        CoroutineUtils.PlayCoroutine(EndDash, timeLive + ProtectionPerStar * car.carDataPersistent.star);
    }

    protected override void OnWake()
    {
        base.OnWake();
        trails = Object.GetInChildren<TrailCarControl>();
        skillEffect.Object.SetActive(false);
    }

    protected override void RunEffect() => SkillLogic();

    private void EndDash()
    {
        // The delayed call can come after the car is gone, and then there is nothing left to
        // restore.
        if (IsDestroyed) return;
        bodyMeshCar.SetValue(_UseFresnelBodyID, 0);
        skillEffect.ReleaseAll();
        skillEffect.Object.SetActive(false);
        trails?.ResetMaterial();
        car.carHealth.SetBlockDamaged(false);
        skillState = CarSPState.NOT_USING;
    }
}
