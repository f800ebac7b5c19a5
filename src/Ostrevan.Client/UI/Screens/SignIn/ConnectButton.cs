namespace Ostrevan.Client.UI.Screens.SignIn;

/// <summary>Words the label on its object as an invitation to connect with a provider.</summary>
/// <remarks>The provider is named by <paramref name="providerName"/> as it stands, or else by the text of <paramref name="providerKey"/>.</remarks>
public sealed class ConnectButton(string providerKey, string providerName = "") : Component
{
    /// <summary>
    /// The size tags of the sign-in texts count two to a dp, so that 24 reads as a caption and 32 as a title; the
    /// canvas counts three.
    /// </summary>
    internal const float SizeTagUnit = Ui.Dp / 2;

    protected override void OnEnable()
    {
        var name = string.IsNullOrEmpty(providerName) ? Texts.Get(providerKey) : providerName;
        var label = RequireComponent<Label>();
        label.SizeTagUnit = SizeTagUnit;
        label.Text = "<size=24>" + Texts.Format("register.connect.with", $"<size=32><b>{name}</b>");
    }
}
