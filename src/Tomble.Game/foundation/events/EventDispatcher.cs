namespace Tomble.Game;

/// <summary>Chains of callbacks by event id. A change to a chain does not affect a notification under way.</summary>
public sealed class EventDispatcher<T> : Singleton<EventDispatcher<T>> where T : struct, Enum
{
    private readonly Dictionary<T, Action<object?>?> allCallbacks = [];

    public void RegisterEvent(T eventId, Action<object?> callback) =>
        allCallbacks[eventId] = allCallbacks.GetValueOrDefault(eventId) + callback;

    public void RemoveEvent(T eventId, Action<object?> callback)
    {
        if (allCallbacks.TryGetValue(eventId, out var chain))
            allCallbacks[eventId] = chain - callback;
    }

    public void NotifyEvent(T eventId, object? value = null) => allCallbacks.GetValueOrDefault(eventId)?.Invoke(value);

    public void ClearEvent() => allCallbacks.Clear();
}
