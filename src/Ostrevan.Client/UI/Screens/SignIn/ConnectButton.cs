namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Words the label on its object as an invitation to connect with a provider.</summary>
public sealed class ConnectButton(string providerKey) : Component
{
    // The provider's name stands a third larger than the words around it.
    private const string NameSize = "133%";

    protected override void OnEnable() =>
        RequireComponent<Label>().Text = Texts.Format(
            "register.connect.with",
            $"<size={NameSize}><b>{Texts.Get(providerKey)}</b>"
        );
}
