/*
 * Builds one host object on first use, keeps it across scenes and runs on it the routines that
 * CoroutineUtils hands over. Disabling the host ends its routines and destroys it; the next read
 * of the instance property makes another.
 */
namespace Rumblegear.Game;

/// <summary>The hidden host of routines that must outlive the object, and the scene, that started them.</summary>
public sealed class CoroutineHandler : Component
{
    private static CoroutineHandler? m_Instance;

    static CoroutineHandler() => StaticState.OnReset(() => m_Instance = null);

    public static CoroutineHandler instance
    {
        get
        {
            if (m_Instance.Exists()) return m_Instance;
            var host = new SceneObject(nameof(CoroutineHandler));
            host.KeepAcrossScenes();
            return m_Instance = host.Add<CoroutineHandler>();
        }
    }

    public static Routine StartStaticCoroutine(IEnumerator<Wait> coroutine) => instance.Run(coroutine);

    public static void StopStaticCoroutine(Routine coroutine) => coroutine.Stop();

    /// <summary>
    /// Reads the field, not the property, so that stopping doesn't create a host just to stop
    /// nothing.
    /// </summary>
    public static void StopAllCoroutine() => m_Instance?.StopRoutines();

    protected override void OnDisable()
    {
        StopRoutines();
        Object.Destroy();
        // The check keeps an old host's late disabling from forgetting a newer one.
        if (m_Instance == this) m_Instance = null;
    }
}
