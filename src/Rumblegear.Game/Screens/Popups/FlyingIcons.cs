namespace Rumblegear.Game;

/// <summary>Flies pooled icons over a menu, mostly to the counters on top. Places are screen points.</summary>
public sealed class FlyingIcons : Singleton<FlyingIcons>
{
    private const int ShowerSize = 11;

    public required Template buyItemSuccessFx;
    public required SceneObject fxParent, goldTargetPosition, gemTargetPosition, energyTargetPosition;

    /// <summary>One icon, which takes half a second and ends at that scale.</summary>
    public void FlyOne(Sprite? picture, Vector3 from, SceneObject target, float endScale = 1, Action? landed = null)
    {
        const float seconds = 0.5f;
        var icon = Take(picture, from);
        icon.TweenScale(endScale, seconds);
        icon.TweenPosition(target.Position, seconds).Eased(Ease.OutSine).Then(() => Land(icon, landed));
    }

    /// <summary>A stream of icons on two bowed paths. The action runs when the last has landed.</summary>
    public void FlyMany(Sprite? picture, Vector3 from, SceneObject target, Action? landed = null)
    {
        for (var k = 0; k < ShowerSize; k++)
        {
            var (icon, seconds, then) = (Take(picture, from), 0.2f + 0.1f * k, k == ShowerSize - 1 ? landed : null);
            var (across, up) = k % 2 == 0 ? (Ease.InOutSine, Ease.OutSine) : (Ease.OutSine, Ease.InOutSine);
            icon.TweenY(target.Position.Y, seconds).Eased(up);
            icon.TweenX(target.Position.X, seconds).Eased(across).Then(() => Land(icon, then));
        }
    }

    private static void Land(SceneObject icon, Action? landed)
    {
        NPoolController.Instance.ReleaseGameObject(icon);
        landed?.Invoke();
    }

    private SceneObject Take(Sprite? picture, Vector3 from)
    {
        var icon = NPoolController.Instance.GetGameObject(buyItemSuccessFx, from, Quaternion.Identity);
        icon.SetParent(fxParent);
        icon.Require<Image>().Sprite = picture;
        (icon.LocalScale, icon.Position) = (Vector3.One, from);
        return icon;
    }
}
