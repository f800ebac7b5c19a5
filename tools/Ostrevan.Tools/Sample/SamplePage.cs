namespace Ostrevan.Tools.Sample;

/// <summary>What the engine can show and do, on one page that needs nothing of the game.</summary>
public sealed partial class SamplePage : Component;
