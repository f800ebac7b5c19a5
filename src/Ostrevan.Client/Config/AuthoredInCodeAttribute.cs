namespace Ostrevan.Client.Config;

/// <summary>Marks a catalogue whose class holds all its values, so that it loads without a file.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AuthoredInCodeAttribute : Attribute;
