namespace Tovelune.Engine.Core;

/// <summary>
/// The process-wide services of a running game, owned by its host: a new host starts with none, so every test gets
/// fresh ones. One instance per type.
/// </summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, object> _instances = new();

    public T? Get<T>() where T : class => _instances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;

    public T GetOrCreate<T>(Func<T> create) where T : class
    {
        if (_instances.TryGetValue(typeof(T), out var instance))
        {
            return (T)instance;
        }
        var created = create();
        _instances[typeof(T)] = created;
        return created;
    }

    public void Set<T>(T instance) where T : class => _instances[typeof(T)] = instance;

    public void Remove<T>() where T : class => _instances.Remove(typeof(T));
}
