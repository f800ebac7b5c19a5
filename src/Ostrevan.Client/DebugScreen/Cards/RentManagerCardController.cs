/*
 * Grants, ends or re-times the player's income manager through one debug operation,
 * GiveRentManager, which takes a length as text. Grants go through Length, which validates the
 * fields, and SendGrants, which sends one request for each part of the length. Ending a manager
 * uses the same operation with a negative length, worked out from the end date that the revenue
 * service returns. Changing the time combines the two: a running manager is handed to RemoveRent
 * and the typed length is granted as gold.
 */
using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Gives, shortens or replaces the player's income manager.</summary>
public sealed class RentManagerCardController : DebugCard
{
    /// <summary>What the card asks of the screen that holds it.</summary>
    public interface IRentManagerCardController : IDebugCardListener;

    public IRentManagerCardController? RentManagerCardListener => Listener as IRentManagerCardController;

    protected override IDebugCardListener? CardListener => RentManagerCardListener;

    public const string PremiumStays = "No end date: the silver manager stays for good, so Dismiss cannot end it.";

    public const string PremiumLasts =
        "The silver manager has no end date: it works for good, whatever the length typed.";

    public const string NoneToDismiss = "No income manager is working, so there is none to dismiss.";

    public const string Dismissed = "The income manager is dismissed.";

    private const string Gold = "gold";
    /// <summary>
    /// The type sent for the silver button; the card's texts say silver, the request says premium.
    /// </summary>
    private const string Premium = "premium";

    public static readonly Template<RentManagerCardController> Template =
        DebugCards.Template<RentManagerCardController>(
            "RentManagerCard",
            "debug.rent.title",
            card =>
                [
                    DebugCards.Length("Rent", out card.daysRent, out card.hoursRent, out card.minutesRent),
                    DebugCards.Buttons(
                        Ui.Button("debug.rent.gold", Role.Coins)
                            .Named("GoldRentButton")
                            .OnClick(card.HandleOnGoldRentButtonClick)
                            .As(out card.goldRentButton),
                        Ui.Button("debug.rent.silver")
                            .Named("SilverRentButton")
                            .OnClick(card.HandleOnSilverRentButtonClick)
                            .As(out card.silverRentButton),
                        Ui.QuietButton("debug.rent.change")
                            .Named("ChangeTimeRentButton")
                            .OnClick(card.HandleChangeDateRentButtonClick)
                            .As(out card.changeTimeRentButton),
                        Ui.NegativeButton("debug.rent.remove")
                            .Named("RemoveRentButton")
                            .OnClick(card.HandleRemoveRentButtonClick)
                            .As(out card.removeRentButton)
                    ),
                ]
        );

    private readonly IUserProfileService _userProfileService = Service<IUserProfileService>();
    private readonly IRevenueService _revenueService = Service<IRevenueService>();

    /// <summary>
    /// The template fills these in through As(out ...), and they are null before that.
    /// </summary>
    private Button goldRentButton = null!;
    private Button silverRentButton = null!;
    private Button removeRentButton = null!;
    private Button changeTimeRentButton = null!;
    private TextField daysRent = null!;
    private TextField hoursRent = null!;
    private TextField minutesRent = null!;

    /// <summary>Shortens the manager that ends at <paramref name="endDate"/> past its end.</summary>
    public async Task RemoveRent(DateTime endDate)
    {
        // A manager who stays for good has no end, and a length counted back from none would be absurd.
        if (endDate == DateTime.MinValue)
        {
            DebugLog.Problem(PremiumStays);
            return;
        }

        // Subtracting DateTime values ignores their kind, so a local end must become UTC before
        // UtcNow is taken from it. An end of unspecified kind is used as if it were UTC already.
        var end = endDate.Kind == DateTimeKind.Local ? endDate.ToUniversalTime() : endDate;
        // The cast drops the part of a day and the added day makes up for it, so the length
        // reaches past the end: with 2.5 days left this gives 3, and with half a day left it gives
        // 1.
        var days = (long)(end - Time.UtcNow).TotalDays + 1;
        // The minus sign turns the grant into a shortening: 3 becomes "-3 days". It is sent under
        // the gold type, since only the end date reaches this method.
        var duration = $"-{days} days";
        if (SignedInPlayer(_userProfileService) is not { } playerId || NeededToken() is not { } token)
            return;

        // The log keeps its usual line, which names the length taken off; the tester reads what became of the manager.
        if (
            await Reported(
                DebugService.GiveRentManager(token, playerId, duration, Gold, CardCts),
                $"Rent manager removed {duration} days.",
                "Removal of rent manager caused an error: "
            )
        )
            DebugLog.Info(Dismissed);
    }

    /// <summary>
    /// The result of Grant can be dropped here because it has no follow-up line to decide on,
    /// unlike the silver button's.
    /// </summary>
    private Task HandleOnGoldRentButtonClick() => Grant(Gold, "Added gold rent manager for ");

    private async Task HandleOnSilverRentButtonClick()
    {
        // The line names the length typed, which a manager with no end date does not keep to.
        if (await Grant(Premium, "Added silver rent manager for "))
            DebugLog.Info(PremiumLasts);
    }

    private Task HandleRemoveRentButtonClick() => Remove();

    private Task HandleChangeDateRentButtonClick() => ChangeTime();

    /// <summary>Grants the length typed in the manager of <paramref name="type"/>; false when nothing was granted.</summary>
    private async Task<bool> Grant(string type, string summary)
    {
        // The length is checked first, so a bad field is reported before the player or the token
        // is looked at.
        if (
            Length() is not { } length
            || SignedInPlayer(_userProfileService) is not { } playerId
            || NeededToken() is not { } token
        )
            return false;

        // A failure partway skips the summary, but parts that were already granted are not taken
        // back.
        if (!await SendGrants(token, playerId, length, type))
            return false;
        // Appending the length uses its ToString, which names all three parts, such as "2 days, 3
        // hours, 0 minutes."
        DebugLog.Info(summary + length);
        return true;
    }

    private async Task Remove()
    {
        // RemoveRent checks the player again, but this check saves asking the server for a manager
        // when nobody is signed in.
        if (SignedInPlayer(_userProfileService) is null)
            return;

        var active = await _revenueService.GetActiveIncomeManager(ViewRequests.Untied).Wanted(CardCts);

        // A failed read is kept apart from a read that found no manager, so an error is not told
        // as "none to dismiss". Content can be used without a null check in the middle branch
        // because IsRemovable is false for null.
        if (!active.HasNoErrors)
            DebugLog.Problem($"Get rent manager caused an error: {active.ErrorCode}");
        else if (IsRemovable(active.Content))
            RemoveRent(active.Content!.ActiveTill).Forget();
        else
            DebugLog.Info(NoneToDismiss);
    }

    private async Task ChangeTime()
    {
        // The typed length is validated before anything is removed, so a bad field leaves the
        // running manager untouched.
        if (Length() is not { } length || SignedInPlayer(_userProfileService) is not { } playerId)
            return;

        var active = await _revenueService.GetActiveIncomeManager(ViewRequests.Untied).Wanted(CardCts);
        if (!active.HasNoErrors)
        {
            DebugLog.Problem($"Get rent manager caused an error: {active.ErrorCode}");
            return;
        }

        // With no removable manager this step is skipped, and the change amounts to a plain gold
        // grant.
        if (IsRemovable(active.Content))
            RemoveRent(active.Content!.ActiveTill).Forget();
        if (NeededToken() is not { } token)
            return;

        // The new length is granted as gold, whatever type of manager was running before.
        if (await SendGrants(token, playerId, length, Gold))
            DebugLog.Info("Added gold rent manager for " + length);
    }

    /// <summary>One request for each part of the length, in turn; false when one failed.</summary>
    private async Task<bool> SendGrants(string token, string playerId, Durations length, string type)
    {
        // Only parts above 0 give a request: 2 days, 0 hours and 30 minutes send "2 days" and then
        // "30 minutes".
        foreach (var duration in length.Grants())
        {
            var grant = DebugService.GiveRentManager(token, playerId, duration, type, CardCts);
            // Each request is awaited before the next starts, and the first failure ends the loop.
            // No success text is passed, because the callers log a single line for the whole
            // length.
            if (!await Reported(grant, null, $"Adding rent manager for {duration} caused an error: "))
                return false;
        }
        // A length without any grants would also end here as true, which is why callers take their
        // length from Length().
        return true;
    }

    // A length of none would give nothing, yet be told as a manager added.
    private Durations? Length()
    {
        // Null here means that Parse has already reported the bad field, so it is passed on
        // without a second message.
        var length = Durations.Parse(daysRent, hoursRent, minutesRent);
        // Asking for grants instead of a total treats negative parts as nothing: -1 days with the
        // other fields empty is refused, just like three empty fields.
        if (length is { } entered && !entered.Grants().Any())
        {
            DebugLog.Problem(Durations.NoLength);
            return null;
        }
        return length;
    }

    /// <summary>
    /// False for null as well, which callers rely on before they read the end date.
    /// </summary>
    private static bool IsRemovable(ActiveIncomeManager? manager) =>
        manager is { IsManagerActive: true } && manager.IncomeManagerType != IncomeManagerType.Null;
}
