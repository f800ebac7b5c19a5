/*
 * Builds one provider's row and raises an event when its link or unlink part is tapped, leaving
 * the work to the screen that listens. Create makes the row with the unlink button hidden;
 * Initialize must follow once the linked providers are known.
 */
using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>A provider's row: it signs in or links, and unlinks where another provider would remain.</summary>
public sealed class ProviderButton : Component
{
    private readonly SignInProvider signInProvider;
    private readonly Button _unlinkButton;

    private ProviderButton(SignInProvider provider)
    {
        signInProvider = provider;
        _unlinkButton = Ui.IconButton(Glyph.LinkVariantOff, Role.Negative)
            .Named("UnlinkButton")
            .Hidden()
            .OnClick(() => OnUnlinkButtonClick?.Invoke(provider));
    }

    public event Action<SignInProvider>? OnLinkButtonClick;
    public event Action<SignInProvider>? OnUnlinkButtonClick;

    public static ProviderButton Create(SignInProvider provider, Glyph glyph, string role, string providerKey)
    {
        var self = new ProviderButton(provider);
        var label = Ui.Label(TextStyle.Body with { Lines = 1, Shrinks = true }).With(new ConnectButton(providerKey));
        var link = Ui.Row(Ui.Disc(glyph, role, 32), label.Grow())
            .Named("LinkButton")
            .Gap(Ui.Margin)
            .Pad(10, 0)
            .Height(50)
            .OnCard()
            .Tappable()
            .OnClick(() => self.OnLinkButtonClick?.Invoke(provider));
        return Ui.Row(link.Grow(), self._unlinkButton).Named($"{provider}").Add(self);
    }

    /// <summary>
    /// False for a null list, and also for a provider that the config does not list, since names
    /// are compared through its entry.
    /// </summary>
    public static bool IsLinked(SignInProvider provider, string[]? linkedProviders) =>
        ProviderLoginView.EntryOf(provider) is { } entry && linkedProviders?.Contains(entry.ProviderName) == true;

    /// <summary>
    /// The last provider cannot be unlinked from here: with one linked, no row shows the button;
    /// with two, the row of either one does.
    /// </summary>
    public void Initialize(string[]? linkedProviders) =>
        _unlinkButton.SetActive(IsLinked(signInProvider, linkedProviders) && linkedProviders is { Length: > 1 });
}
