namespace Ostrevan.Client.Models.Inventory;

/// <summary>A running event during which players collect the share fragments of one venue.</summary>
public sealed record ShareFragmentsEvent(
    DateTime EventStart,
    DateTime EventEnd,
    string? HeaderTextTranslationKey,
    Sprite? ShareFragmentImage,
    Sprite? BackgroundImage,
    Color TextColor,
    Color ProgressBarColor,
    long CollectedFragments,
    long FragmentsToGetReward
);
