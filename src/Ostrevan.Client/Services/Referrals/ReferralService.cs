/*
 * Lists, creates and redeems player invitations over HTTP, turning refusals into typed codes with
 * messages. SetReferralID only stores an id; once HookIntoEvents has subscribed, the player-ready
 * event starts Redeem, which sends the stored id through UseReferral. Creating and using share
 * Post, which reads the error body and looks its subcode up in a table, while listing has its own
 * path because it returns content.
 */
using System.Globalization;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Referrals;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.Services.Referrals;

/// <summary>The referral API answers without the game server's envelope, and names its refusals in a body of its own.</summary>
public sealed class ReferralService : IReferralService
{
    /// <summary>
    /// Has no entries because GetCreatedReferrals applies it without a subcode, so failures of the
    /// list are not told apart here.
    /// </summary>
    private static readonly ErrorTable<GetCreatedReferralsErrorCode> ListErrors = new(
        "service.referral.get.created.referrals.unknown.error"
    );

    /// <summary>
    /// Keyed by the subcode that Post reads from the answer's body; a new refusal needs an entry
    /// here as well as its enum member.
    /// </summary>
    private static readonly ErrorTable<CreateReferralErrorCode> CreateErrors = new(
        "service.referral.create.referral.unknown.error"
    )
    {
        [ServerWords.ReferralExists] = (
            CreateReferralErrorCode.AlreadyExists,
            "service.referral.create.referral.already.exists"
        ),
        [ServerWords.TooManyActiveReferrals] = (
            CreateReferralErrorCode.TooMany,
            "service.referral.create.referral.too.many"
        ),
    };

    private static readonly ErrorTable<UseReferralErrorCode> UseErrors = new(
        "service.referral.use.referral.unknown.error"
    )
    {
        [ServerWords.ReferralNotFound] = (UseReferralErrorCode.NotFound, "service.referral.use.referral.not.found"),
        [ServerWords.SelfReference] = (
            UseReferralErrorCode.SelfReference,
            "service.referral.use.referral.self.reference"
        ),
        [ServerWords.ReferralUsed] = (UseReferralErrorCode.AlreadyUsed, "service.referral.use.referral.used"),
        [ServerWords.ReferralUsagesExceeded] = (
            UseReferralErrorCode.UsageExceeded,
            "service.referral.use.referral.usage.exceeded"
        ),
        [ServerWords.ReferralExpired] = (UseReferralErrorCode.Expired, "service.referral.use.referral.expired"),
        [ServerWords.ReferralDailyUsagesExceeded] = (
            UseReferralErrorCode.DailyUsageExceeded,
            "service.referral.use.referral.daily.usage.exceeded"
        ),
    };

    private readonly GameApi _api = new();
    /// <summary>
    /// The one piece of state between an opened invitation and its redemption: written by
    /// SetReferralID, read by Redeem.
    /// </summary>
    private string _referralID = "";

    /// <summary>
    /// Must run before the player-ready event is raised, or that raising redeems nothing.
    /// </summary>
    public void HookIntoEvents(Game game) =>
        game.GetService<IUserProfileService>().OnPlayerSelfReady += UserProfileService_OnPlayerLogin;

    /// <summary>
    /// Sends nothing itself. A null is stored as it is, and Redeem takes it as nothing to redeem.
    /// </summary>
    public void SetReferralID(string? referralID)
    {
        _referralID = referralID!;
        Log.Info($"Setting referral ID to {referralID}");
    }

    /// <summary>A list that makes no model, such as one without its referrals, faults the task rather than failing it.</summary>
    public async Task<HttpResponseWithContent<CreatedReferralsInfo, GetCreatedReferralsErrorCode>> GetCreatedReferrals(
        string playerID,
        CancellationTokenSource? cts
    )
    {
        var answer = await _api.Get<Wire.GetReferralsListResponse>($"/referralv2/referral/list/{playerID}", cts)
            .WithoutEnvelope()
            .Send();
        // Released when the method ends, so whatever is needed from the body has to be taken
        // before returning.
        using var message = answer.Transport.Response;
        var result = new HttpResponseWithContent<CreatedReferralsInfo, GetCreatedReferralsErrorCode>(answer.Transport);
        // A success with a null payload still counts as one: the conversion gives null and that
        // becomes the content.
        if (result.HasNoErrors)
            result.SetContent(ToCreatedReferralsInfo(answer.Payload));
        else
            ListErrors.Apply(result);
        return result;
    }

    /// <summary>
    /// Every failure that has an answer goes through CreateErrors, whatever its status. A null id
    /// throws here at once rather than through the task, because the request record checks it while
    /// the arguments are built and this method is not async.
    /// </summary>
    public Task<HttpResponse<CreateReferralErrorCode>> CreateReferral(
        string playerID,
        string referralID,
        CancellationTokenSource? cts
    ) =>
        Post(
            $"/referralv2/referral/new",
            new Wire.CreateReferralRequest(referralID, playerID),
            CreateErrors,
            isExplained: _ => true,
            cts
        );

    /// <summary>
    /// Only client errors are looked up in UseErrors. For example, a client error with the subcode
    /// ServerWords.ReferralExpired becomes Expired with its own message, while a failure that is no
    /// client error is returned without consulting the table.
    /// </summary>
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

    /// <summary>
    /// Only the failures with an answer that <paramref name="isExplained"/> picks get a code and a message. The answer's
    /// body is read as the API's error whatever its status, so a body that is no JSON faults the task.
    /// </summary>
    private async Task<HttpResponse<TError>> Post<TError>(
        UrlPath path,
        object body,
        ErrorTable<TError> errors,
        Func<IHttpResponse, bool> isExplained,
        CancellationTokenSource? cts
    )
        where TError : struct, Enum
    {
        var answer = await _api.Post<Response>(path, cts).Body(body).WithoutEnvelope().Send();
        var result = new HttpResponse<TError>(answer.Transport);
        using var message = answer.Transport.Response;
        // No message means no answer arrived, so there is no body to explain the failure and the
        // result goes back as the transport made it.
        if (message is null)
            return result;

        var text = await message.Content.ReadAsStringAsync();
        // An empty body is not parsed; the error stays null and the table is then given a null
        // subcode.
        var error =
            text.Length == 0 ? null : Server.Transport.AnswerJson.Read<Wire.ReferralError>(text, result.RequestUri);
        if (!result.HasNoErrors && isExplained(result))
            errors.Apply(result, error?.subcode);
        return result;
    }

    /// <summary>
    /// An event handler cannot be awaited by its raiser, so the redemption runs on its own; Redeem
    /// catches and logs its failures itself.
    /// </summary>
    private void UserProfileService_OnPlayerLogin(object? sender, PlayerSelf player) => Redeem(player).Forget();

    private async Task Redeem(PlayerSelf player)
    {
        if (string.IsNullOrEmpty(_referralID))
            return;

        // Nobody awaits this work, so both a refusal and an exception end in the log and are not
        // shown to the player from here. The try also covers UseReferral throwing before it
        // returns a task.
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

    /// <summary>Every referral listed must make one: a null entry is left out, a broken one faults the whole list.</summary>
    public static CreatedReferralsInfo? ToCreatedReferralsInfo(Wire.GetReferralsListResponse? list) =>
        list is null
            ? null
            : new(list.ReferralsCreatedLast24H, [.. Required(list.ReferralList).Select(ToReferral).OfType<Referral>()]);

    /// <summary>
    /// Null gives null, which ToCreatedReferralsInfo then filters out. The two dates must be
    /// present, though an unreadable one is let through as default; the id and the referrer are
    /// passed on unchecked, so they may be null despite their types.
    /// </summary>
    public static Referral? ToReferral(Wire.Referral? referral) =>
        referral is null
            ? null
            : new(
                referral.Id!,
                referral.Referrer!,
                ToDate(Required(referral.Created)),
                ToDate(Required(referral.Expiry))
            );

    /// <summary>A date the server writes as it likes, perhaps ending in "[UTC]"; one that does not read is the earliest.</summary>
    private static DateTime ToDate(string text) =>
        DateTime.TryParse(
            text.Replace("[UTC]", ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var date
        )
            ? date
            : default;
}
