/*
 * Exposes a place as a read-only latitude and longitude.
 */
namespace Ostrevan.Client.Map;

public interface ICoordinate
{
    double Lat { get; }
    double Lon { get; }
}
