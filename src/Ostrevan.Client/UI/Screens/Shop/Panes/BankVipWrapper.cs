using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The bank's VIP slot: the membership's bar while one runs, else a button to subscribe.</summary>
public sealed class BankVipWrapper : View
{
    public static readonly Template<BankVipWrapper> Template = new(
        "BankVipWrapper",
        wrapper =>
            Ui.Lines(
                SubscribeButton.Template.Build().As(out wrapper.subscribeButton),
                VipPaneController.Template.Build().As(out wrapper.activeVipPane)
            )
    );

    private SubscribeButton subscribeButton = null!;
    private VipPaneController activeVipPane = null!;

    public event Action? OnClick
    {
        add => subscribeButton.OnClick += value;
        remove => subscribeButton.OnClick -= value;
    }

    public event Action? OnClickSubscribed
    {
        add => activeVipPane.OnClick += value;
        remove => activeVipPane.OnClick -= value;
    }

    public event Action? OnVipEnded
    {
        add => activeVipPane.OnTimeEnded += value;
        remove => activeVipPane.OnTimeEnded -= value;
    }

    public void Show(Payload? payload)
    {
        if (payload is null)
            return;

        subscribeButton.SetActive(false);
        activeVipPane.SetActive(false);
        if (!Object.IsActive)
            Object.SetActive(true);

        if (payload.IsVipActive)
        {
            // The bar counts down only while it is shown, and hides itself again when the status says so.
            activeVipPane.SetActive(true);
            activeVipPane.Setup(payload.VipStatus);
        }
        else
        {
            subscribeButton.UpdateContent();
            subscribeButton.SetActive(true);
        }
    }

    public void Hide()
    {
        if (Object.IsActive)
            Object.SetActive(false);
    }

    /// <summary>What the slot shows; a missing status counts as no membership.</summary>
    public sealed record Payload(VIPStatus? VipStatus)
    {
        public bool IsVipActive => VipStatus?.IsVipActive ?? false;
        public DateTime SubscribedFor => VipStatus?.ExpiryDateTime ?? DateTime.MinValue;
        public VipTier Tier => VipStatus?.Tier ?? VipTier.Null;
    }
}
