namespace Ostrevan.Client.Server.Models;

/// <summary>The two halves of a picture's address.</summary>
public sealed record Icon(string? prefix, string? suffix);
