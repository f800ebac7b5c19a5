using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.SignIn;

/// <summary>What every identity provider's stand-in shows in place of its own page.</summary>
internal static class SignInSheet
{
    public static PanelContent For(string provider, string glyph = "AccountCircle") =>
        new(
            "Sign-in sheet",
            glyph,
            $"Sign in with {provider}",
            $"On a phone, {provider} asks for permission here. This computer has one sample account."
        )
        {
            Choices = ["Continue"],
            Dismiss = "Cancel",
        };
}
