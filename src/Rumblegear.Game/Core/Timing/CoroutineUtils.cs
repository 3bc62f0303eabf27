/*
 * Wraps plain actions in wait sequences: the Play methods start them at once on CoroutineHandler
 * and return the Routine, by which a caller can stop them. The IEnumerator methods only describe a
 * sequence, and nothing in them runs until some host does.
 */
namespace Rumblegear.Game;

/// <summary>Delayed actions on the shared host. An action runs even if its owner is gone by then, so it must check.</summary>
public static class CoroutineUtils
{
    public static Routine PlayCoroutine(Action action, float delay) => CoroutineHandler.StartStaticCoroutine(DelaySeconds(action, delay));

    public static Routine PlayCoroutineRequire(Action action, float delay, Func<bool> req) =>
        CoroutineHandler.StartStaticCoroutine(DelaySecondsAndRequire(action, delay, req));

    public static Routine PlayCoroutineRequire(Action action, Func<bool> req) => PlayCoroutineRequire(action, 0, req);

    public static Routine PlayManyCoroutine(float timeDelay, float timeBetween, params Action[] actions) =>
        CoroutineHandler.StartStaticCoroutine(DelayManySeconds(timeDelay, timeBetween, actions));

    public static IEnumerator<Wait> DelaySeconds(Action action, float delay)
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        action();
    }

    /// <summary>
    /// The condition is first looked at after the delay, so one that held only during the delay
    /// doesn't count.
    /// </summary>
    public static IEnumerator<Wait> DelaySecondsAndRequire(Action action, float delay, Func<bool> req)
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        yield return Wait.Until(req);
        action();
    }

    /// <summary>
    /// With timeDelay 1, timeBetween 0.5 and three actions, they run at about 1, 1.5 and 2 seconds;
    /// the routine ends at 2.5, since a wait follows the last action too.
    /// </summary>
    public static IEnumerator<Wait> DelayManySeconds(float timeDelay, float timeBetween, params Action[] actions)
    {
        yield return WaitForSecondCache.GetWFSCache(timeDelay);
        foreach (var action in actions)
        {
            action();
            yield return WaitForSecondCache.GetWFSCache(timeBetween);
        }
    }

    public static IEnumerator<Wait> Do(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
