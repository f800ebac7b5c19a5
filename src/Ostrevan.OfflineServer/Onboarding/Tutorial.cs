namespace Ostrevan.OfflineServer.Onboarding;

/// <summary>Whether this world gives its players the tutorial.</summary>
public sealed class TutorialRules
{
    /// <summary>Whether a player who joins from now on is given it; one who joined before never is.</summary>
    public bool ForNewcomers { get; set; } = true;

    /// <summary>When not, the server turns every player down as not eligible.</summary>
    public bool AreEligible { get; set; } = true;
}

/// <summary>One player's way through the tutorial: where they are, and the two venues that it gives them.</summary>
public sealed class Tutorial
{
    public bool IsDue { get; set; }
    public bool HasBegun { get; set; }
    public bool IsCompleted { get; set; }
    public string StageId { get; set; } = TutorialCourse.Stages[0].Id;
    public long StepId { get; set; }
    public bool OfferSent { get; set; }

    /// <summary>The mascot's old restaurant, found beside the player at their first search.</summary>
    public string? RestaurantId { get; set; }

    /// <summary>The mascot's old skyscraper, a short trip away from the restaurant.</summary>
    public string? SkyscraperId { get; set; }

    public bool IsRunning => HasBegun && !IsCompleted;
}

/// <summary>The stages in their order, each with the level that it waits for.</summary>
public static class TutorialCourse
{
    public sealed record Stage(string Id, int Level = 1);

    /// <summary>How near the tower the agent must be sent: well short of the way there from the diner.</summary>
    public const int SearchRadiusMetres = 250;

    public static readonly IReadOnlyList<Stage> Stages =
    [
        new("Intro"),
        new("BuyingFirstProperty"),
        new("TaskBarExplanation"),
        new("FirstGetRent"),
        new("FirstRefill"),
        new("PropertyAgent", Level: 2),
        new("PAExplanationAndTraveling", Level: 2),
        new("Marketplace", Level: 2),
        new("MarketplaceListingProperty", Level: 2),
        new("Bank", Level: 2),
        new("RentBoostExplanation", Level: 2),
        new("Offer", Level: 2),
        new("PurchasePropertyUsingCoins", Level: 2),
        new("FirstSkillPurchaseExplanation", Level: 2),
        new("FirstPropertyUpgradeExplanation", Level: 2),
        new("TutorialCompleted", Level: 2),
    ];

    /// <summary>Its place in the course, or -1 for a name that the course does not hold.</summary>
    public static int IndexOf(string stageId) =>
        Stages.ToList().FindIndex(stage => string.Equals(stage.Id, stageId, StringComparison.OrdinalIgnoreCase));
}
