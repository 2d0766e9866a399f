using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleberry.Engine;

/// <summary>What a class of behaviour listens to: the frame hooks it overrides and its methods by name.</summary>
internal sealed class BehaviourType
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, BehaviourType> Known = new();

    private readonly Dictionary<(string Name, int Arguments), Listener> methods = [];

    private BehaviourType(Type type)
    {
        for (var each = type; each != typeof(Behaviour); each = each.BaseType!)
        {
            foreach (var method in each.GetMethods(AnyInstance | BindingFlags.DeclaredOnly))
            {
                methods.TryAdd((method.Name, method.GetParameters().Length), new Listener(method));
            }
        }

        HasFirstFrame = methods.ContainsKey(("OnFirstFrame", 0));
        HasFrame = methods.ContainsKey(("OnFrame", 0));
        HasLateFrame = methods.ContainsKey(("OnLateFrame", 0));
    }

    public bool HasFirstFrame { get; }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public static BehaviourType Of(Behaviour behaviour) =>
        Known.GetOrAdd(behaviour.GetType(), static type => new BehaviourType(type));

    public bool Deliver(Behaviour receiver, string message, object? argument)
    {
        if (!methods.TryGetValue((message, argument is null ? 0 : 1), out var listener))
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
