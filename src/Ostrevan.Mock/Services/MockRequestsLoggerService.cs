namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the request log, which a mock run keeps only when asked to.</summary>
public sealed class MockRequestsLoggerService(bool useRequestLogger) : IService, IDisposable
{
    private readonly RequestsLoggerService? _logger = useRequestLogger ? new() : null;

    public void HookIntoEvents(Game game) => (_logger as IService)?.HookIntoEvents(game);

    public void Dispose() => _logger?.Dispose();
}
