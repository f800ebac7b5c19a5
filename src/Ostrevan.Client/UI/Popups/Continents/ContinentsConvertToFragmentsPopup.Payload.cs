/*
 * Carries the continent whose shares are to be converted.
 */
using Ostrevan.Client.Models.Continents;

namespace Ostrevan.Client.UI.Popups.Continents;

public sealed partial class ContinentsConvertToFragmentsPopup
{
    public sealed record Payload(Continent Continent);
}
