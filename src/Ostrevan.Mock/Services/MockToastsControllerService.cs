using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the toasts controller, which works as ever.</summary>
public sealed class MockToastsControllerService()
    : Twin<IToastsControllerService>(new ToastsControllerService(), Cancellation.Passed);
