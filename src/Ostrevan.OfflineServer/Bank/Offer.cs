using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Bank;

/// <summary>One offer of the bank. Only the free ones can be taken here: nobody takes real money.</summary>
internal sealed record Offer(string Name, string Family, params Reward[] Rewards)
{
    public bool IsFree { get; init; }

    /// <summary>It ends at midnight, and is there again the next day.</summary>
    public bool IsDaily { get; init; }

    /// <summary>The key of its title among the server's own words.</summary>
    public string? Title { get; init; }
    public double? ExtraValue { get; init; }
    public double? Discount { get; init; }

    /// <summary>How many times it may be had; a free one is gone once taken, whatever this says.</summary>
    public int Claims { get; init; } = 1;
    public OfferLook? Look { get; init; }

    /// <summary>
    /// The name of its tall picture among the art's offers, what it gives standing in its look's rays, for the popup;
    /// without one the popup shows the bare backdrop.
    /// </summary>
    public string? Picture { get; init; }

    /// <summary>It belongs on the shop's special-events side. By default an offer with a look of its own does.</summary>
    public bool IsSpecial
    {
        get => field || Look is not null;
        init;
    }

    /// <summary>The step of a chain that opens once this one is taken.</summary>
    public Offer? Next { get; init; }
}

/// <param name="Backdrop">The name of a pair of pictures in the art's backdrops.</param>
internal sealed record OfferLook(string Backdrop, string Color, string DarkColor, string Icon);
