/*
 * Signals a lookup path that cannot be followed, such as one asking for a parent above the scene's
 * roots.
 */
namespace Ostrevan.Client.Onboarding.FindObject;

public sealed class InvalidPathException(string message) : Exception(message);
