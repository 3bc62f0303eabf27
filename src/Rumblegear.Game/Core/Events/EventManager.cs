namespace Rumblegear.Game;

/// <summary>The bus for events without a payload. Listeners stay across scenes until they remove themselves.</summary>
public static class EventManager
{
    private static readonly Dictionary<GameEvent, List<Action>> EventDictionary = [];

    static EventManager() => StaticState.OnReset(EventDictionary.Clear);

    /// <summary>A handler added twice runs twice.</summary>
    public static Action AddListener(GameEvent _event, Action method)
    {
        if (!EventDictionary.TryGetValue(_event, out var handlers)) EventDictionary[_event] = handlers = [];
        handlers.Add(method);
        return method;
    }

    public static void RemoveListener(GameEvent _event, Action method) => EventDictionary.GetValueOrDefault(_event)?.Remove(method);

    /// <summary>The list is walked in place: a handler added meanwhile runs too, and one that leaves makes the next miss its turn.</summary>
    public static void CallEvent(GameEvent _event)
    {
        if (!EventDictionary.TryGetValue(_event, out var handlers)) return;
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
    }

    public static void Clear()
    {
        EventDictionary.Clear();
        EventManagerWithParam<object>.Clear();
    }
}
