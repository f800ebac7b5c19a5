namespace Ostrevan.Client.Server.Models.Portfolio;

/// <summary>The venue of a holding.</summary>
public sealed record Venue(
    string? venueId,
    string? name,
    string? categoryId,
    Address? address,
    CountryCode? countryCode,
    Coordinates? coordinates
);

public sealed record Address(string? street, string? city, string? country, string? continent);

/// <summary><paramref name="value"/> is the text key of the country's name.</summary>
public sealed record CountryCode(string? value);

public sealed record Coordinates(double lat, double lon);
