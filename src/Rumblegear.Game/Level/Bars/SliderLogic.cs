/*
 * Shows a value as the Z scale of val, clamped to 0 to 1, and keeps it unclamped in fillAmount, so
 * GetFillAmount gives the new value while the mesh is still moving toward it.
 */
namespace Rumblegear.Game;

/// <summary>A bar in the world, drawn by scaling a mesh along its depth.</summary>
public sealed class SliderLogic : Component
{
    public required SceneObject val;
    public required MeshRenderer meshRenderer;
    public required EntityType entityType;
    public required Material m_carHealthBar, m_enemyHealthBar, m_energyWeapon;

    private float fillAmount = 1;

    public float GetFillAmount() => fillAmount;

    public void SetFillAmountBar(float value, float timeFillAmount)
    {
        // A tween still running would go on pulling the scale toward its old value.
        Tweens.Stop(val);
        fillAmount = value;
        val.TweenScale(val.LocalScale with { Z = Scalar.Clamp01(value) }, timeFillAmount).Eased(Ease.OutQuart);
    }

    /// <summary>The bar fills again once it is empty.</summary>
    public void DecreaseFillAmountBar(float value)
    {
        // Taking 0.2 from 0.5 leaves 0.3. Taking 0.2 from 0.2 would empty the bar, so it goes to 1
        // instead.
        if (fillAmount > value) SetFillAmountBar(fillAmount - value, 0.2f);
        else SetFillAmountBar(1, 0.5f);
    }

    protected override void OnWake()
    {
        val.LocalScale = Vector3.One;
        meshRenderer.Material = entityType switch
        {
            EntityType.CAR => m_carHealthBar,
            EntityType.ENEMY or EntityType.BOSS => m_enemyHealthBar,
            EntityType.ENERMY_WEAPON_TEMP => m_energyWeapon,
            _ => meshRenderer.Material,
        };
    }
}
