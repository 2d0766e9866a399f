using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleberry.Engine;

/// <summary>What a class of behaviour listens to: the frame hooks it overrides and its methods by name.</summary>
internal sealed class BehaviourType
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, BehaviourType> Known = new();

    // By name, one table for methods without an argument and one for those with one, which are all that messages call:
    // a table keyed by name alone hashes it the quick way, and a clip's events ask every behaviour of their object.
    private readonly Dictionary<string, Listener> withNone = [];
    private readonly Dictionary<string, Listener> withOne = [];

    private BehaviourType(Type type)
    {
        for (var each = type; each != typeof(Behaviour); each = each.BaseType!)
        {
            foreach (var method in each.GetMethods(AnyInstance | BindingFlags.DeclaredOnly))
            {
                var table = method.GetParameters().Length switch
                {
                    0 => withNone,
                    1 => withOne,
                    _ => null,
                };
                table?.TryAdd(method.Name, new Listener(method));
            }
        }

        HasFirstFrame = withNone.ContainsKey("OnFirstFrame");
        HasFrame = withNone.ContainsKey("OnFrame");
        HasLateFrame = withNone.ContainsKey("OnLateFrame");
    }

    public bool HasFirstFrame { get; }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public static BehaviourType Of(Behaviour behaviour) =>
        Known.GetOrAdd(behaviour.GetType(), static type => new BehaviourType(type));

    public bool Deliver(Behaviour receiver, string message, object? argument)
    {
        if (!(argument is null ? withNone : withOne).TryGetValue(message, out var listener))
        {
            return false;
        }

        if (argument is null)
        {
            listener.Invoker.Invoke(receiver);
        }
        else
        {
            listener.Invoker.Invoke(receiver, argument);
        }

        return true;
    }

    /// <summary>
    /// A method that messages may call. Its invoker is made when it is first called, since most methods never are;
    /// it takes the argument without an array and passes on what the method throws as it is.
    /// </summary>
    private sealed class Listener(MethodInfo method)
    {
        // Types are shared by the worlds of every thread, and all must keep the one invoker: an invoker compiles itself
        // on its second call, so a thread whose invoker another replaced would allocate in the middle of play.
        public MethodInvoker Invoker =>
            field ?? Interlocked.CompareExchange(ref field, MethodInvoker.Create(method), null) ?? field!;
    }
}
