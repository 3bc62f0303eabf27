namespace Rumblegear.Game;

/// <summary>One circling ball. It bursts on the first monster or car that it touches.</summary>
public sealed class LightningBallDizodovur : Component
{
    private LighningBallContainer lightningBallContainer = null!;

    protected override void OnWake() => lightningBallContainer = Object.Parent!.GetInParents<LighningBallContainer>()!;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Object.ActiveSelf || other.Object.Tag is not (Tags.ENEMY or Tags.CAR)) return;
        if (other.Object.Tag == Tags.CAR && other.Object == lightningBallContainer.Owner?.Object) return;
        lightningBallContainer.StunEffect();
        Object.SetActive(false);
        lightningBallContainer.RefreshRotation();
    }
}
