/*
 * Shows the contents of a player's Backpack, describes the running fragment event, and spends
 * certificates to shorten paperwork. Items sends each of the three pockets through Held, which
 * drops empty entries and shapes the rest with Fragment or Timed. Only UseCertificate changes
 * anything, and it makes its checks before it takes the certificate.
 */
using System.Xml;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.Inventory;

internal static class InventoryRoutes
{
    [Get("/inventory/items")]
    public static object Items(Player player)
    {
        var backpack = player.State<Backpack>();
        return Held(backpack.Fragments, Fragment)
            .Concat(
                Held(
                    backpack.Tickets,
                    (kind, count) => Timed("TravelTicketView", kind, count, Backpack.TicketTimes, $"ticket_{kind}")
                )
            )
            .Concat(
                Held(
                    backpack.Certificates,
                    (kind, count) =>
                        Timed("PaperworkCertificateView", kind, count, Backpack.CertificateTimes, CertificateIcon(kind))
                )
            );
    }

    [Get("/inventory/config/active-event")]
    public static object ActiveEvent(Player player, World world)
    {
        var venue = Backpack.FragmentedVenues[0];
        // The fragments are the prize of the week's event, whose tasks end with it.
        return new
        {
            startsAt = Seasons.StartOf(world.Now).AsText(),
            endsAt = Seasons.EndOf(world.Now).AsText(),
            displayParams = new
            {
                headerTranslationKey = "share.fragments.event.header",
                backgroundImageName = "violet_wide",
                icon = $"Fragment_{venue.Id}",
                textColor = "#FFFFFF",
                progressBarColor = "#F5B731",
            },
            collectedFragments = player.State<Backpack>().Fragments.GetValueOrDefault(venue.Id),
            fragmentsToGetReward = Backpack.FragmentsPerClaim,
        };
    }

    [Post("/inventory/paperwork-certificate/use")]
    public static void UseCertificate(Player player, Certificate paperworkCertificate, string venueId)
    {
        // Quality may be null, and a dictionary lookup throws on a null key, hence the fallback.
        var (certificates, kind) = (player.State<Backpack>().Certificates, paperworkCertificate.Quality ?? "");
        var holding = player.HoldingIn(venueId);
        // The pattern also refuses a missing holding, so the lines below can rely on having one.
        Refusal.If(holding is not { IsInPaperwork: true }, "ASSET_ERROR");
        Refusal.If(certificates.GetValueOrDefault(kind) < 1, "NO_SUCH_ITEM");

        // The count may fall to 0 with its key left in place, and Held then hides it.
        certificates[kind]--;
        // Paperwork never ends earlier than now. With 90 minutes left, a 60-minute certificate
        // leaves 30; with 40 left it ends at once, and the other 20 minutes are lost.
        holding.PaperworkEnds = new[]
        {
            holding.PaperworkEnds - Backpack.CertificateTimes[kind],
            player.World.Now,
        }.Max();
    }

    private static IEnumerable<object> Held(Dictionary<string, long> pocket, Func<string, long, object> toWire) =>
        pocket.Where(item => item.Value > 0).Select(item => toWire(item.Key, item.Value));

    private static object Fragment(string venueId, long amount) =>
        new
        {
            type = "ShareFragmentView",
            amount,
            venueId,
            fragmentsRequired = Backpack.FragmentsPerClaim,
            displayParams = new { icon = $"Fragment_{venueId}" },
        };

    /// <summary>
    /// The duration is written in the ISO 8601 form, so a gold ticket's 12 hours become PT12H. A
    /// quality missing from the times throws.
    /// </summary>
    private static object Timed(
        string type,
        string quality,
        long amount,
        IReadOnlyDictionary<string, TimeSpan> times,
        string icon
    ) =>
        new
        {
            type,
            amount,
            quality,
            duration = XmlConvert.ToString(times[quality]),
            displayParams = new { icon },
        };

    /// <summary>
    /// Turns paperworkGoldCertificate2 into certificate_Gold2. Replace minds upper and lower case,
    /// so the second step leaves the new prefix alone.
    /// </summary>
    private static string CertificateIcon(string kind) =>
        kind.Replace("paperwork", "certificate_").Replace("Certificate", "");

    /// <summary>
    /// Quality carries the whole id, such as paperworkGoldCertificate2, and not just the metal.
    /// </summary>
    public sealed record Certificate(string? Quality);
}
