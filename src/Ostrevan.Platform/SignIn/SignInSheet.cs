using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.SignIn;

/// <summary>What every identity provider's stand-in shows in place of its own page.</summary>
internal static class SignInSheet
{
    private const string OwnAccount = "Your own account";
    private const string SampleAccount = "Sample account";

    /// <summary>The offline server takes any token with this word in it for its established player's.</summary>
    private const string SampleMark = "sample";

    /// <summary>Gives the token of the account that the player picks, or null if they cancel.</summary>
    public static async Task<string?> Ask(string provider, string glyph, string ownToken)
    {
        var sheet = new PanelContent(
            "Sign-in sheet",
            glyph,
            $"Sign in with {provider}",
            "Play as yourself, or look around an empire that is already built."
        )
        {
            Choices = [OwnAccount, SampleAccount],
            Dismiss = "Cancel",
        };
        return await StandInPanel.Show(sheet) switch
        {
            OwnAccount => ownToken,
            SampleAccount => $"{ownToken}-{SampleMark}",
            _ => null,
        };
    }

    /// <inheritdoc cref="Ask(string, string, string)"/>
    public static void Ask(string provider, string glyph, string ownToken, Action<string?> answered)
    {
        Answer().Forget();

        async Task Answer() => answered(await Ask(provider, glyph, ownToken));
    }
}
