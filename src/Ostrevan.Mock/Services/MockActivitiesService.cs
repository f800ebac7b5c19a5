using Ostrevan.Client.Services.Activities;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the activity feed.</summary>
public sealed class MockActivitiesService() : Twin<IActivityService>(new ActivityService(), Cancellation.Dropped);
