namespace Velmora.Platform.Services;

/// <summary>
/// What the platform hands the game: the clocks, randomness, locale, screen and audio every host has, and a
/// registry of the outside services (store, notifications, ads, ...) by interface.
/// </summary>
public sealed class PlatformServices(IClock clock, IRandom random, ILocale locale, ScreenMetrics screen, IAudio audio)
{
    private readonly Dictionary<Type, object> _services = [];

    public IClock Clock { get; } = clock;

    public IRandom Random { get; } = random;

    public ILocale Locale { get; } = locale;

    public ScreenMetrics Screen { get; } = screen;

    public IAudio Audio { get; } = audio;

    public PlatformServices Add<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class =>
        _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} was composed into the platform services.");
}
