using Ostrevan.Client.Services.Personalisation;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for avatars, frames, name and bio.</summary>
public sealed class MockPersonaliseService()
    : Twin<IPersonaliseService>(new PersonaliseService(), Cancellation.Dropped);
