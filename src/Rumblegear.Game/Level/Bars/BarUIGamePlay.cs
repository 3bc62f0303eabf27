namespace Rumblegear.Game;

/// <summary>A bar in the world. It faces the camera, and keeps its offset from its parent however that turns.</summary>
public class BarUIGamePlay : Component
{
    protected Vector3 offset;

    protected override void OnStart() => offset = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        if (!GamePlayState.HasInstance || GamePlayState.Instance.mainCamera is not { } camera || Object.Parent is not { } parent) return;
        Object.Place(parent.Position + offset, camera.Rotation);
    }
}
