namespace Ostrevan.Client.Models.Rent;

/// <param name="ActiveTill">The earliest date for a manager without end.</param>
public sealed record ActiveIncomeManager(
    bool IsManagerActive = false,
    DateTime ActiveTill = default,
    IncomeManagerType IncomeManagerType = IncomeManagerType.Null
);
