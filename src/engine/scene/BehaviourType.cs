using System.Collections.Concurrent;
using System.Reflection;

namespace Tumbleberry.Engine;

/// <summary>What a class of behaviour listens to: the frame hooks it overrides and its methods by name.</summary>
internal sealed class BehaviourType
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, BehaviourType> Known = new();

    private readonly Dictionary<(string Name, int Arguments), MethodInfo> methods = [];

    private BehaviourType(Type type)
    {
        for (var each = type; each != typeof(Behaviour); each = each.BaseType!)
        {
            foreach (var method in each.GetMethods(AnyInstance | BindingFlags.DeclaredOnly))
            {
                methods.TryAdd((method.Name, method.GetParameters().Length), method);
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
        if (!methods.TryGetValue((message, argument is null ? 0 : 1), out var method))
        {
            return false;
        }

        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, argument is null ? null : [argument], null);
        return true;
    }
}
