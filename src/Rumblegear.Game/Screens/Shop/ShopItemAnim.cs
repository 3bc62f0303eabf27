namespace Rumblegear.Game;

/// <summary>Pops a shop item in whenever it is shown; items further down a row arrive a little later.</summary>
public sealed class ShopItemAnim : Component
{
    private const float baseTime = 0.1f, StepSeconds = 0.1f;

    /// <summary>The item's place in its row, from 1.</summary>
    public int stt = 1;

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(0.5f);
        Object.TweenScale(1, baseTime + stt * StepSeconds).Eased(Ease.OutBack);
    }
}
