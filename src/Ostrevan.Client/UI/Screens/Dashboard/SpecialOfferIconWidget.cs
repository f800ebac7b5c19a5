/*
 * Shows an offer's icon and countdown, and reports taps to subscribers and to analytics.
 * SetupSpecialOfferWidget takes an offer and holds it in _iap, which the validity check and the
 * tap handler read. The widget hides and lets go of the offer when its timer ends, or when the
 * same offer is set up again after it has expired.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard;

/// <summary>The toolbar's shortcut to a special offer, for as long as that runs.</summary>
public sealed class SpecialOfferIconWidget : View
{
    /// <summary>
    /// The first level that sees offers: at level 10 the setup returns without touching the widget,
    /// at 11 it goes on.
    /// </summary>
    private const int MIN_LEVEL_TO_SHOW_OFFER = 11;
    private const string Unknown = "unknown";

    public static readonly Template<SpecialOfferIconWidget> Template = new(
        "SpecialOfferIconWidget",
        widget =>
            Ui.Row(
                    Ui.Picture(26).As(out widget.icon),
                    TimerController.Create(TextStyle.Chip with { Role = Role.OnDark }).As(out widget.timer)
                )
                .Gap(5)
                .Pad(6, 0, 10, 0)
                .Height(34)
                .On(Role.OnDark, 17, Ui.Wash)
                .Tappable()
                .OnClick(widget.HandleOnClick)
    );

    private Image icon = null!;
    private TimerController timer = null!;
    private IDashboardSpecialOfferWidgetIAP? _iap;

    public event Action<IAP>? OnClick;

    public void SetupSpecialOfferWidget(IDashboardSpecialOfferWidgetIAP iap)
    {
        if (Service<IUserProfileService>().LevelObservable.Value < MIN_LEVEL_TO_SHOW_OFFER)
            return;

        // Offers are told apart by bundle name. Another name replaces the held offer and restarts
        // the timer; the same name keeps both, and just checks that the offer still runs.
        if (iap.BundleName != _iap?.BundleName)
        {
            _iap = iap;
            icon.Sprite = iap.DashboardSpecialOfferIcon;
            timer.Setup(iap.OfferExpire);
        }
        else if (!IsOfferValid())
        {
            this.SetActive(false);
            _iap = null;
            return;
        }

        SetActiveWidget(true);
    }

    /// <summary>
    /// Asking for true is not enough: the widget shows itself only while it holds an offer that has
    /// not expired.
    /// </summary>
    public void SetActiveWidget(bool active) => this.SetActive(active && IsOfferValid());

    protected override void Awake() =>
        timer.OnTimerEnd += () =>
        {
            this.SetActive(false);
            // Forgotten as well as hidden, so that a later offer of the same name is set up as a
            // new one.
            _iap = null;
        };

    private bool IsOfferValid()
    {
        if (_iap is { OfferExpire: null })
            Log.Error($"{_iap.BundleName} - Expire time is null");
        // With no offer or no expiry time the comparison with null gives false. An offer that
        // expires at this very moment is over too.
        return _iap?.OfferExpire > Time.UtcNow;
    }

    private void HandleOnClick()
    {
        if (_iap is FlashOfferIAP or LootboxSpecialOfferIAP)
            OnClick?.Invoke((IAP)_iap);
        else
            Log.Error($"Unsupported special offer type or it's null {_iap is null}");

        // Checked after the subscribers have run, since the tracking below reads the offer again.
        if (_iap is null)
            return;
        if (_iap is not IAP)
            Log.Error("Cannot parse special offer to IAP");

        // The time left is in seconds: a tap at 12:08:30 on an offer that ends at 12:10:00 sends
        // 90. Missing names are sent as "unknown".
        Track.Event(
            "special_offer_icon_clicked",
            ("bundle_id", (_iap as IAP)?.ProductId ?? Unknown),
            ("offer_id", string.IsNullOrEmpty(_iap.BundleName) ? Unknown : _iap.BundleName),
            ("time_left", (_iap.OfferExpire - Time.UtcNow)?.TotalSeconds ?? 0)
        );
    }
}
