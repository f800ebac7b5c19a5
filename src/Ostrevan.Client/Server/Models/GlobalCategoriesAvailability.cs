namespace Ostrevan.Client.Server.Models;

/// <summary>When each category is offered in the worldwide buying list. It comes without the envelope.</summary>
public sealed record GlobalCategoriesAvailability(SingleGlobalCategoryAvailability?[]? configuration);

public sealed record SingleGlobalCategoryAvailability(
    string? categoryId,
    string[]? acquireType,
    string? availableToPurchaseStart,
    string? availableToPurchaseEnd
);
