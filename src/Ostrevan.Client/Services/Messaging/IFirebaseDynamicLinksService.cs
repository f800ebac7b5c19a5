namespace Ostrevan.Client.Services.Messaging;

public interface IFirebaseDynamicLinksService : IService
{
    /// <summary>The latest link that carried a referral id.</summary>
    ObservableProperty<Uri?> ReferralLink { get; }

    void Init();
}
