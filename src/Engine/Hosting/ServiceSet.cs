namespace Garnolt.Engine;

/// <summary>The outside services and settings that a host offers, each under the type by which the game asks for it.</summary>
public sealed class ServiceSet : IDisposable
{
    readonly Dictionary<Type, object> services = [];

    /// <summary>Adds a service, or replaces the one of that type.</summary>
    public ServiceSet Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var service in services.Values.Distinct().OfType<IDisposable>()) service.Dispose();
        services.Clear();
    }
}
