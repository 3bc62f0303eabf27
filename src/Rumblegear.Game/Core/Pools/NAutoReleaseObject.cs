namespace Rumblegear.Game;

/// <summary>Releases its object to <see cref="NPoolController"/> some seconds after it was enabled.</summary>
public sealed class NAutoReleaseObject : NAutoUnActive
{
    protected override void Expire() => NPoolController.Instance.ReleaseGameObject(Object);
}
