using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the push registration with the game server.</summary>
public sealed class MockCloudMessagesService()
    : Twin<ICloudMessagesService>(new CloudMessagesService(), Cancellation.Passed);
