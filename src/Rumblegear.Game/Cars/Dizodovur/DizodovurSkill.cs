namespace Rumblegear.Game;

/// <summary>Loads the gun with lightning rounds for a while: harder bullets from their own pool, with a crackling report.</summary>
public sealed class DizodovurSkill : ASkill
{
    private const float BaseBonus = 0.2f, BonusPerStar = 0.1f;

    public required SceneObject skillEff;

    private DizodovurAttack attackComponent = null!;
    private float timeSKillCurrent, bonus;

    protected override void OnWake()
    {
        base.OnWake();
        attackComponent = Object.Require<DizodovurAttack>();
        skillEff.SetActive(false);
    }

    protected override void RunEffect()
    {
        AddIconToUI();
        var star = car.carDataPersistent.star;
        timeSKillCurrent = timeLive + star;

        // A second use while the rounds are loaded only lengthens them: the bonus is counted once.
        if (skillState == CarSPState.USING) return;
        skillState = CarSPState.USING;
        bonus = BaseBonus + BonusPerStar * star;
        (attackComponent.carBulletName, attackComponent.forceAmount) = (PoolName.DIZODOVUR_BULLET_SP, car.carData.forceAmount);
        attackComponent.subDamages += bonus;
        skillEff.SetActive(true);
        attackComponent.SetFireSFX(CarSPState.USING);
    }

    protected override void OnLateFrame()
    {
        if (timeSKillCurrent > 0)
        {
            timeSKillCurrent -= Clock.Delta;
            return;
        }

        if (skillState != CarSPState.USING) return;
        skillState = CarSPState.NOT_USING;
        (attackComponent.carBulletName, attackComponent.forceAmount) = (PoolName.DIZODOVUR_BULLET, car.carData.forceAmount);
        attackComponent.subDamages -= bonus;
        skillEff.SetActive(false);
        attackComponent.SetFireSFX(CarSPState.NOT_USING);
    }
}
