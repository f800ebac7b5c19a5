namespace Ostrevan.Client.Services.Messaging;

public interface IFirebaseDynamicLinksService : IService
{
    /// <summary>The latest link that carried a referral id.</summary>
    ObservableProperty<Uri?> ReferralLink { get; }

    void Init();

    /// <summary>The short form of an invitation's long link. It fails when the link service makes none.</summary>
    Task<Uri> GetShortLink(Uri longDynamicLink);
}
