using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the popups controller, which works as ever.</summary>
public sealed class MockPopupsControllerService()
    : Twin<IPopupsControllerService>(new PopupsControllerService(), Cancellation.Passed);
