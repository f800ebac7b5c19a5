namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>Invites a player without a membership to the VIP screen.</summary>
public sealed class SubscribeButton : View
{
    public static readonly Template<SubscribeButton> Template = new(
        "SubscribeButton",
        button =>
            Ui.Column(
                    Ui.Art("rewards/vip", 44),
                    Ui.Text("vip.subscribe", TextStyle.Strong with { Role = Role.Vip, Shrinks = true }),
                    Ui.Label(TextStyle.Caption with { Lines = 2 }).As(out button.descriptionText)
                )
                .Gap(4)
                .Pad(Ui.Margin)
                .OnCard()
                .Tappable(Ui.CardRadius)
                .Named("SubscribeButton")
                .OnClick(() => button.OnClick?.Invoke())
    );

    private Label descriptionText = null!;

    public Action? OnClick { get; set; }

    public void UpdateContent() => descriptionText.Text = Texts.Get("vip.month.of.privileges");
}
