namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the colour modes, passing each change on to its own listeners.</summary>
public sealed class MockColorModesManagerService : Twin<IColorModesManagerService>
{
    public MockColorModesManagerService()
        : base(new ColorModesManagerService(), Cancellation.Passed) => Real.OnChangeColorMode += Relay;

    public event Action? OnChangeColorMode;

    private void Relay() => OnChangeColorMode?.Invoke();
}
