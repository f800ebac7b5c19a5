using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the paperwork videos.</summary>
public sealed class MockPaperworkService() : Twin<IPaperworkService>(new PaperworkService(), Cancellation.Dropped);
