namespace Ostrevan.Client.Map.Lands;

/// <summary>The fills of the land layers. Like the markers, they are the same in both colour modes.</summary>
public static class LandColors
{
    public static readonly Color Land = Color.Parse("#12858C33");
    public static readonly Color Owned = Color.Parse("#1F9D6255");
    public static readonly Color CanBuy = Color.Parse("#12858C88");
    public static readonly Color Sold = Color.Parse("#E0793A88");
    public static readonly Color CannotAfford = Color.Parse("#C0392B88");
    public static readonly Color TooFar = Color.Parse("#7A879488");
    public static readonly Color Portfolio = Color.Parse("#1F9D6266");
    public static readonly Color Aggregate = Color.Parse("#E0793A55");
    public static readonly Color Region = Color.Parse("#12858C44");
}
