namespace Rumblegear.Game;

/// <summary>Marks a level as a test drive of a car that the player may not own yet. Nothing of it is saved or granted.</summary>
public sealed class TryNowController : Singleton<TryNowController>
{
    /// <summary>Back to the screen that opened the drive, which left its way back on the stack.</summary>
    public static void ExitTryNow() => SceneFlow.BackBeforeScene();

    protected override void OnWake()
    {
        base.OnWake();
        GameManager.Instance.currentState = StateTypes.TRY_NOW;
    }
}
