/*
 * Listens for opened links from Init until Dispose, and acts on those whose query holds a referral
 * id.
 */
using System.Web;
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Platform.Messaging;

namespace Ostrevan.Client.Services.Messaging;

/// <summary>Hands the referral id of an opened invitation link to the referral service.</summary>
public sealed class FirebaseDynamicLinksService : IFirebaseDynamicLinksService, IDisposable
{
    public ObservableProperty<Uri?> ReferralLink { get; } = new();

    public void Init() => Runtime.Get<IDeepLinks>().LinkReceived += HandleLink;

    public void Dispose() => Runtime.Get<IDeepLinks>().LinkReceived -= HandleLink;

    private void HandleLink(Uri link)
    {
        // Uri.Query throws for a relative link, so such a link counts as having no id. A query of
        // "?referralId=abc" gives "abc".
        var referralId = link.IsAbsoluteUri ? HttpUtility.ParseQueryString(link.Query)["referralId"] : null;
        if (string.IsNullOrEmpty(referralId))
            return;

        // Kept even when no session exists yet, in which case the referral service is not told.
        ReferralLink.Set(link);
        if (GameSession.Exists)
            Service<IReferralService>().SetReferralID(referralId);
    }
}
