namespace Rumblegear.Game;

/// <summary>The bus for events with one payload. Each payload type has a table of its own.</summary>
public static class EventManagerWithParam<T>
{
    private static readonly Dictionary<GameEvent, List<Action<T>>> EventDictionaryWithParam = [];

    static EventManagerWithParam() => StaticState.OnReset(Clear);

    /// <summary>A handler that is already listed is ignored.</summary>
    public static void AddListener(GameEvent _event, Action<T> method)
    {
        if (!EventDictionaryWithParam.TryGetValue(_event, out var handlers)) EventDictionaryWithParam[_event] = handlers = [];
        if (!handlers.Contains(method)) handlers.Add(method);
    }

    public static void RemoveListener(GameEvent _event, Action<T> method) =>
        EventDictionaryWithParam.GetValueOrDefault(_event)?.Remove(method);

    /// <summary>Removes every handler of the event, whoever added it.</summary>
    public static void RemoveListener(GameEvent _event) => EventDictionaryWithParam.GetValueOrDefault(_event)?.Clear();

    /// <inheritdoc cref="EventManager.CallEvent"/>
    public static void CallEvent(GameEvent _event, T param)
    {
        if (!EventDictionaryWithParam.TryGetValue(_event, out var handlers)) return;
        for (var i = 0; i < handlers.Count; i++) handlers[i](param);
    }

    public static void Clear() => EventDictionaryWithParam.Clear();
}
