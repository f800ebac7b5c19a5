/*
 * Extends the map's land with an id and corners of its own, from which the four bounds are read.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

public sealed class PortfolioLand : MapLand
{
    public required string ID { get; init; }

    /// <inheritdoc cref="Land.Coordinates"/>
    public new required Coordinates[] Coordinates { get; init; }

    /// <summary>
    /// Corner 0 must be the south-west one and corner 3 the north-east; fewer than four corners
    /// throw.
    /// </summary>
    public override double South => Coordinates[0].Lat;
    public override double West => Coordinates[0].Lon;
    public override double North => Coordinates[3].Lat;
    public override double East => Coordinates[3].Lon;
}
