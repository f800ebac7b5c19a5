/*
 * Builds a tappable card whose description is filled in by UpdateContent and whose tap is passed
 * to OnClick, which leaves opening the VIP screen to the host.
 */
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
                .As(out button.subscribeButton)
    );

    private Button subscribeButton = null!;
    private Label descriptionText = null!;

    /// <summary>
    /// A plain delegate field, not an event, so a host may assign it outright as well as add to it;
    /// while it is null a tap does nothing.
    /// </summary>
    public Action? OnClick;

    protected override void OnEnable()
    {
        subscribeButton.Clicked += HandleClick;
        WhenDeactivated(() => subscribeButton.Clicked -= HandleClick);
    }

    private void HandleClick() => OnClick?.Invoke();

    /// <summary>
    /// The template leaves the description without text, so this has to be called once the button
    /// is built.
    /// </summary>
    public void UpdateContent() => descriptionText.Text = Texts.Get("vip.month.of.privileges");
}
