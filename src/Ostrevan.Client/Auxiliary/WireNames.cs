namespace Ostrevan.Client.Auxiliary;

public static class WireNames
{
    /// <summary>The member of that name in any letter case, else the zero member. Numbers are not names.</summary>
    public static TEnum Parse<TEnum>(string? text, string enumerationName)
        where TEnum : struct, Enum
    {
        var name = Array.Find(Enum.GetNames<TEnum>(), name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        // Told in the game's log, which keeps such lines only where its output is switched on: a catalogue holds
        // hundreds of names, read again whenever it is asked for.
        Log.Info(
            name is null ? $"{text} is not a member of the {enumerationName}."
            : name == text ? $"Converted '{text}' to {name}."
            : $"{text} is not an underlying value of the {enumerationName}."
        );
        return name is null ? default : Enum.Parse<TEnum>(name);
    }
}
