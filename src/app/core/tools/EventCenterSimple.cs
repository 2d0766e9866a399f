/*
 * Keeps one Event per event type in a dictionary, and each Event chains its listeners in a
 * multicast delegate. AddListener makes the entry when it is first needed, Invoke runs the chain
 * before it returns, and RemoveListener drops the entry once the chain is empty. A listener has to
 * leave with the same method and target that it joined with.
 */
namespace PublicTools_Dravek;

/// <summary>
/// App-wide events: anyone raises one by its type, and its listeners hear it in the order they joined.
/// </summary>
internal sealed class EventCenterSimple : Singleton<EventCenterSimple>
{
    private readonly Dictionary<EventTypeDefine, Event> eventDict = [];

    /// <summary>Holds an entry exactly while its event has a listener.</summary>
    public IReadOnlyDictionary<EventTypeDefine, Event> EventDict => eventDict;

    public void AddListener(EventTypeDefine eventType, CallBack<object?, EventArgs?> callBack)
    {
        eventDict.TryAdd(eventType, new Event(eventType));
        eventDict[eventType].AddListener(callBack);
    }

    public void RemoveListener(EventTypeDefine eventType, CallBack<object?, EventArgs?> callBack)
    {
        if (!eventDict.TryGetValue(eventType, out var entry))
        {
            Log.Error($"remove listener failed：event {eventType} has not been signed");
        }
        else if (entry.RemoveListener(callBack))
        {
            eventDict.Remove(eventType);
            Log.Debug($"{eventType} eventType had been removed and it's Empty");
        }
        else
        {
            Log.Debug($"{eventType} eventType had been removed it's not Empty");
        }
    }

    public void Invoke(EventTypeDefine eventType, object? sender = null, EventArgs? args = null)
    {
        if (eventDict.TryGetValue(eventType, out var entry))
        {
            // Runs the chain as it stood at the call: a listener that joins or leaves meanwhile
            // counts from the next raise, and one that throws keeps those after it from hearing
            // this one.
            entry.Call(sender, args);
        }
        else
        {
            Log.Debug($"no listener here type :{eventType}");
        }
    }

    public override void UnInitialize()
    {
        base.UnInitialize();
        eventDict.Clear();
    }
}

/// <summary>The listeners of one event.</summary>
internal sealed class Event(EventTypeDefine eventType)
{
    private event CallBack<object?, EventArgs?>? CallBackEvent;

    public EventTypeDefine eventType { get; } = eventType;

    public void Call(object? sender, EventArgs? args) => CallBackEvent?.Invoke(sender, args);

    public void AddListener(CallBack<object?, EventArgs?> callBack) => CallBackEvent += callBack;

    /// <summary>Answers true when no listener is left.</summary>
    public bool RemoveListener(CallBack<object?, EventArgs?> callBack)
    {
        // Takes off one match, the latest, so a callback added twice must be removed twice; the
        // delegate turns null with its last listener.
        CallBackEvent -= callBack;
        return CallBackEvent is null;
    }
}
