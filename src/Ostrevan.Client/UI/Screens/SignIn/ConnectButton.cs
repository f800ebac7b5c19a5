namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Words the label on its object as an invitation to connect with a provider.</summary>
public sealed class ConnectButton(string providerKey) : Component
{
    protected override void OnEnable() =>
        RequireComponent<Label>().Text = Texts.Format("register.connect.with", $"<b>{Texts.Get(providerKey)}</b>");
}
