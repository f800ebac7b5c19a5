using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Client.UI.Screens.Marketplace;

namespace Ostrevan.Client.UI.Toasts;

/// <summary>The banner for a push message that arrives during play. A tap opens what it is about; a swipe dismisses it.</summary>
public sealed partial class CloudMessagesToast : Toast, IPressHandler, IDragHandler
{
    private const float DismissValueX = 100;
    private const float DismissedPositionX = 2000;
    private const float TimeToAutoDismiss = 4;
    private const float SwipeStep = 10;
    private const float SlideInSeconds = 0.4f;
    private const float RecenterSeconds = 0.3f;
    private const float DismissSeconds = 0.5f;
    private const int ActivityTab = 0;
    private const int OffersTab = 1;

    private ToastState _state;
    private Tween? _sideways;
    private string? _key;
    private float _restedSeconds;
    private bool _wasDragged;

    public event Action? OnDismissed;
    public event Action? OnClick;

    private enum ToastState
    {
        DRAGABLE,
        DRAGGING,
        ANIMATING,
        DISMISSED,
    }

    private float X
    {
        get => panel.Rect.Shift.X;
        set => panel.Rect.Shift = panel.Rect.Shift with { X = value };
    }

    public override void OnInstantiated(object? payload)
    {
        if (payload is Payload accepted)
            Setup(accepted.MessageData);
        else
            Log.Error($"Invalid payload provided to toast {Identifier} - {Object.Name}");
    }

    public void Setup(FirebaseCloudMessagesService.MessageData messageData)
    {
        _key = messageData.key;
        var words = messageData is { key.Length: > 0, args: { } args }
            ? Texts.Format(messageData.key, Bold(args.playerName), Bold(args.propertyName), Bold(Cash(args.cashValue)))
            : Markup.Literal(messageData.text);
        text.Text = EmojiConverter.Convert(words);
        panel.SetActive(words.Length > 0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _wasDragged = false;
        if (_state == ToastState.DRAGABLE)
            _state = ToastState.DRAGGING;
    }

    public void OnDrag(PointerEvent pointer)
    {
        _wasDragged |= Math.Abs(pointer.Delta.X) > SwipeStep;
        if (_state == ToastState.DRAGGING)
            X += pointer.Delta.X;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_state != ToastState.DRAGGING)
            return;

        if (Math.Abs(X) >= DismissValueX)
            Dismiss(Math.Sign(X));
        else
        {
            _state = ToastState.ANIMATING;
            SlideSideways(0, RecenterSeconds).OnComplete(Rest);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_wasDragged || _state == ToastState.DISMISSED)
            return;

        OnClick?.Invoke();
        OpenSubject();
        Dismiss(-1);
    }

    protected override void Start()
    {
        _state = ToastState.ANIMATING;
        Tween
            .Between(HiddenY, 0, SlideInSeconds, y => panel.Rect.Shift = new Vector2(X, (float)y))
            .SetEase(Ease.OutSine)
            .SetTarget(panel)
            .OnComplete(Rest);
    }

    protected override void Update()
    {
        _restedSeconds = _state == ToastState.DRAGABLE ? _restedSeconds + Time.Delta : 0;
        if (_restedSeconds >= TimeToAutoDismiss)
            Dismiss(-1);
    }

    private static string Bold(string? name) => $"<b>{Markup.Literal(name)}</b>";

    /// <summary>A message brings its amount as bare digits; it reads as every other amount of cash does.</summary>
    private static string? Cash(string? amount) =>
        decimal.TryParse(amount, NumberStyles.Number, CultureInfo.InvariantCulture, out var cash)
            ? Numbers.Cash(cash)
            : amount;

    private void OpenSubject()
    {
        var keys = Service<IFirebaseCloudMessagesService>();
        if (string.IsNullOrEmpty(_key))
            Log.Info("Message key is empty");
        else if (_key == keys.OFFER_PROPERTY_TOAST_KEY || _key == keys.COUNTEROFFER_PROPERTY_TOAST_KEY)
            Screens.SlideTo(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(OffersTab));
        else if (_key == keys.MARKETPLACE_OUTBID_TOAST_KEY)
            Screens.SlideTo(
                ScreenIdentifier.Marketplace,
                new MarketplaceScreen.Payload(MarketplaceScreen.ScreenTab.MyBids)
            );
        else if (
            _key == keys.OFFER_ACCEPTED_PROPERTY_TOAST_KEY
            || _key == keys.COUNTEROFFER_ACCEPTED_PROPERTY_TOAST_KEY
            || _key == keys.MARKETPLACE_SOLD_TOAST_KEY
        )
            Screens.SlideTo(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(ActivityTab));
    }

    private void Rest()
    {
        if (_state == ToastState.ANIMATING)
            _state = ToastState.DRAGABLE;
    }

    private void Dismiss(int direction)
    {
        _state = ToastState.DISMISSED;
        SlideSideways(DismissedPositionX * direction, DismissSeconds)
            .SetEase(Ease.OutSine)
            .OnComplete(() =>
            {
                OnDismissed?.Invoke();
                CloseToast();
            });
    }

    private Tween SlideSideways(float end, float seconds)
    {
        _sideways?.Kill();
        return _sideways = Tween.Between(X, end, seconds, x => X = (float)x).SetTarget(panel);
    }

    public sealed record Payload(FirebaseCloudMessagesService.MessageData MessageData);
}
