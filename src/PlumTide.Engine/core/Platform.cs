namespace PlumTide.Engine;

/// <summary>Where the program or a test fills in the outside services that the game declares.</summary>
public static class Platform
{
    private static readonly Dictionary<Type, object> services = [];

    public static void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
