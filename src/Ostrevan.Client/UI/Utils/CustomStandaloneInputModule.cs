using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Utils;

/// <summary>The input module of ordinary play. The tutorial swaps its own in while a step restricts taps.</summary>
public sealed class CustomStandaloneInputModule : InputModule;
