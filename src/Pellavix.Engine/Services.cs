namespace Pellavix.Engine;

/// <summary>The services and shared assets of one run: one instance per type, made when it is first asked for.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, Lazy<object>> instances = [];

    /// <summary>Says how to make the instance of a type, in place of any earlier way.</summary>
    public void Provide<T>(Func<T> make)
        where T : class => instances[typeof(T)] = new Lazy<object>(make);

    public T Get<T>()
        where T : class =>
        instances.TryGetValue(typeof(T), out var instance)
            ? (T)instance.Value
            : throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
