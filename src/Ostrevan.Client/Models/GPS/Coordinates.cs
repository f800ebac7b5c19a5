namespace Ostrevan.Client.Models.GPS;

public sealed record Coordinates(double Latitude, double Longitude, bool IsMocked)
{
    /// <summary>
    /// Invariant formatting keeps the decimal point, as in "lat:52.5,lon:13.25, mocked:False",
    /// whatever the device's language.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant($"lat:{Latitude},lon:{Longitude}, mocked:{IsMocked}");
}
