/*
 * Checks the travel distance between two coordinates, which is measured along the surface of a
 * sphere.
 */
using Ostrevan.Client.UI.Screens.Agents;

namespace Ostrevan.Client.Tests.UI.Agents;

public sealed class TravelFiguresTests
{
    /// <summary>
    /// With a radius of 6,371,000 m, one degree of latitude is 6,371,000 × π / 180 ≈ 111,195 m, and
    /// half the equator is 6,371,000 × π ≈ 20,015,087 m.
    /// </summary>
    [Theory]
    [InlineData(50, 19, 51, 19, 111_195)]
    [InlineData(50, 19, 50, 19, 0)]
    [InlineData(0, 0, 0, 180, 20_015_087)]
    public void A_journey_is_measured_on_the_sphere(
        double lat1,
        double lon1,
        double lat2,
        double lon2,
        double metres
    ) => Assert.Equal(metres, PropertyAgentViewPagerTab.CalculateTravelDistance(lat1, lon1, lat2, lon2), 0);
}
