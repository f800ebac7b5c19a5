namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Words the label on its object as an invitation to connect with a provider.</summary>
/// <remarks>The provider is named by <paramref name="providerName"/> as it stands, or else by the text of <paramref name="providerKey"/>.</remarks>
public sealed class ConnectButton(string providerKey, string providerName = "") : Component
{
    protected override void OnEnable()
    {
        var name = string.IsNullOrEmpty(providerName) ? Texts.Get(providerKey) : providerName;
        RequireComponent<Label>().Text = "<size=24>" + Texts.Format("register.connect.with", $"<size=32><b>{name}</b>");
    }
}
