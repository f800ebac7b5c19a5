using System.Globalization;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Referrals;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.Services.Referrals;

/// <summary>The referral API answers without the game server's envelope, and names its refusals in a body of its own.</summary>
public sealed class ReferralService : IReferralService
{
    private static readonly ErrorTable<GetCreatedReferralsErrorCode> ListErrors = new(
        "service.referral.get.created.referrals.unknown.error"
    );

    private static readonly ErrorTable<CreateReferralErrorCode> CreateErrors = new(
        "service.referral.create.referral.unknown.error"
    )
    {
        ["REFERRAL_EXISTS"] = (
            CreateReferralErrorCode.AlreadyExists,
            "service.referral.create.referral.already.exists"
        ),
        ["TOO_MANY_ACTIVE_REFERRALS"] = (CreateReferralErrorCode.TooMany, "service.referral.create.referral.too.many"),
    };

    private static readonly ErrorTable<UseReferralErrorCode> UseErrors = new(
        "service.referral.use.referral.unknown.error"
    )
    {
        ["REFERRAL_NOT_FOUND"] = (UseReferralErrorCode.NotFound, "service.referral.use.referral.not.found"),
        ["SELF_REFERENCE"] = (UseReferralErrorCode.SelfReference, "service.referral.use.referral.self.reference"),
        ["REFERRAL_USED"] = (UseReferralErrorCode.AlreadyUsed, "service.referral.use.referral.used"),
        ["REFERRAL_USAGES_EXCEEDED"] = (
            UseReferralErrorCode.UsageExceeded,
            "service.referral.use.referral.usage.exceeded"
        ),
        ["REFERRAL_EXPIRED"] = (UseReferralErrorCode.Expired, "service.referral.use.referral.expired"),
        ["REFERRAL_DAILY_USAGES_EXCEEDED"] = (
            UseReferralErrorCode.DailyUsageExceeded,
            "service.referral.use.referral.daily.usage.exceeded"
        ),
    };

    private readonly GameApi _api = new();
    private string? _referralID;

    public void HookIntoEvents(Game game) =>
        game.GetService<IUserProfileService>().OnPlayerSelfReady += UserProfileService_OnPlayerLogin;

    public void SetReferralID(string? referralID)
    {
        _referralID = referralID;
        Log.Info($"Setting referral ID to {referralID}");
    }

    public Task<HttpResponseWithContent<CreatedReferralsInfo, GetCreatedReferralsErrorCode>> GetCreatedReferrals(
        string playerID,
        CancellationTokenSource? cts
    ) =>
        _api.Get<Wire.GetReferralsListResponse>($"/referralv2/referral/list/{playerID}", cts)
            .WithoutEnvelope()
            .ToResult(ListErrors, ToCreatedReferralsInfo);

    public Task<HttpResponse<CreateReferralErrorCode>> CreateReferral(
        string playerID,
        string referralID,
        CancellationTokenSource? cts
    ) =>
        Post(
            $"/referralv2/referral/new",
            new Wire.CreateReferralRequest(referralID, playerID),
            CreateErrors,
            isExplained: answer => answer.Response is not null,
            cts
        );

    public Task<HttpResponse<UseReferralErrorCode>> UseReferral(
        string playerID,
        string referralID,
        CancellationTokenSource? cts
    ) =>
        Post(
            $"/referralv2/referral/use",
            new Wire.UseReferralRequest(referralID, playerID),
            UseErrors,
            isExplained: answer => answer.IsClientError,
            cts
        );

    /// <summary>Only the failures that <paramref name="isExplained"/> picks get a code and a message.</summary>
    private async Task<HttpResponse<TError>> Post<TError>(
        UrlPath path,
        object body,
        ErrorTable<TError> errors,
        Func<IHttpResponse, bool> isExplained,
        CancellationTokenSource? cts
    )
        where TError : struct, Enum
    {
        var answer = await _api.Post<Wire.ReferralError>(path, cts).Body(body).WithoutEnvelope().Send();
        var result = new HttpResponse<TError>(answer.Transport);
        if (!result.HasNoErrors && isExplained(result))
            errors.Apply(result, answer.Payload?.subcode);
        return result;
    }

    private void UserProfileService_OnPlayerLogin(object? sender, PlayerSelf player) => Redeem(player).Forget();

    private async Task Redeem(PlayerSelf player)
    {
        if (string.IsNullOrEmpty(_referralID))
            return;

        try
        {
            Log.Info($"Using referral ID {_referralID} on player {player.ID}...");
            var result = await UseReferral(player.ID, _referralID, cts: null);
            if (!result.HasNoErrors)
                Log.Info($"Use referral has failed: {result.ErrorCode}: {result.UserFacingErrorMessage}");
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while using referral ID: {exception}");
        }
    }

    private static CreatedReferralsInfo ToCreatedReferralsInfo(Wire.GetReferralsListResponse list) =>
        new(list.ReferralsCreatedLast24H, Required(list.ReferralList).ConvertEach(ToReferral));

    private static Referral ToReferral(Wire.Referral referral) =>
        new(Required(referral.Id), Required(referral.Referrer), ToDate(referral.Created), ToDate(referral.Expiry));

    private static DateTime ToDate(string? text) =>
        DateTime.TryParse(
            text?.Replace("[UTC]", ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var date
        )
            ? date
            : default;
}
