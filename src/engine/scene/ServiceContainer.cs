/*
 * Keys each service by the call's type argument, not its runtime class, so lookups must name the
 * same type.
 */
namespace Tumbleberry.Engine;

/// <summary>The app's services, one of each type.</summary>
public sealed class ServiceContainer
{
    private readonly Dictionary<Type, object> services = [];

    public T Register<T>(T service)
        where T : class
    {
        // A second registration under one type replaces the first.
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Resolve<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");
}
