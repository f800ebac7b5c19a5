using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Client.Tests.Services;

/// <summary>The game's screen, popup, toast and text services as members of the registry, for a <see cref="Testing.Stub"/> to stand for.</summary>
public static class StubbedServices
{
    public interface IPopupsService : IPopupsControllerService, IService;

    public interface IToastsService : IToastsControllerService, IService;

    public interface IScreensService : IScreensControllerService, IService;

    public interface ITextsService : ILocalizationService, IService;
}
