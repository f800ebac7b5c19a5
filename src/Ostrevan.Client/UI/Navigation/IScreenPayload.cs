namespace Ostrevan.Client.UI.Navigation;

/// <summary>What a caller hands to the screen that it opens. Each screen checks for its own class.</summary>
public interface IScreenPayload;
