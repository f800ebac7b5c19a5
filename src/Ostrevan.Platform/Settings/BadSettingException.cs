namespace Ostrevan.Platform.Settings;

/// <summary>Its message is one line for the player, naming the setting and what is wrong with it.</summary>
public sealed class BadSettingException(string message) : Exception(message);
