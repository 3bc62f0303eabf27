namespace Rumblegear.Game;

/// <summary>Grows its object from half size whenever it appears.</summary>
public sealed class OpenAnim : Component
{
    public float baseTime = 0.2f;

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(0.5f);
        Object.TweenScale(1, baseTime).Eased(Ease.InOutQuad);
    }
}
