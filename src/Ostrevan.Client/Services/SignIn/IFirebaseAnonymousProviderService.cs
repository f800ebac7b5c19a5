namespace Ostrevan.Client.Services.SignIn;

/// <summary>Signs the device, not the player, in to the outside authentication service.</summary>
public interface IFirebaseAnonymousProviderService : IService
{
    void Initialize();

    Task<bool> SignIn();
}
