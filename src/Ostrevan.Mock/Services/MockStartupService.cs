using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the technical-info service.</summary>
public sealed class MockStartupService() : Twin<IStartupService>(new StartupService(), Cancellation.Passed);
