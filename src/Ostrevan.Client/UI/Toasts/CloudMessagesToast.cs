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
    private const float SlideInSeconds = 0.4f;
    private const float RecenterSeconds = 0.3f;
    private const float DismissSeconds = 0.5f;
    private const int ActivityTab = 0;
    private const int OffersTab = 1;

    /// <summary>How far sideways a released swipe must have taken the banner to dismiss it.</summary>
    private readonly float dismissValueX = 100;

    /// <summary>Where a dismissed banner slides to, on its side.</summary>
    private readonly float dismissedPositionX = 2000;

    /// <summary>Seconds of rest before the banner leaves by itself.</summary>
    private readonly float timeToAutoDismiss = 4;

    /// <summary>A drag step longer than this makes the gesture a swipe rather than a tap.</summary>
    private readonly float _deltaTresholdToStopDetectClick = 10;

    private ToastState _state;
    private Tween? _sideways;
    private Payload? _payload;
    private float _xPosition;
    private float _xDelta;
    private float _targetPositionY;
    private float _currentTimeToAutoDismiss;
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
        get => messageRectTransform.Rect.Shift.X;
        set => messageRectTransform.Rect.Shift = messageRectTransform.Rect.Shift with { X = value };
    }

    private float Y
    {
        get => messageRectTransform.Rect.Shift.Y;
        set => messageRectTransform.Rect.Shift = messageRectTransform.Rect.Shift with { Y = value };
    }

    public override void OnInstantiated(object? payload)
    {
        if (payload is Payload accepted)
            Setup((_payload = accepted).MessageData);
        else
            Log.Error($"Invalid payload provided to toast {Identifier} - {Object.Name}");
    }

    public void Setup(FirebaseCloudMessagesService.MessageData messageData)
    {
        var words = messageData is { key.Length: > 0, args: { } args }
            ? Texts.Format(messageData.key, Bold(args.playerName), Bold(args.propertyName), Bold(Cash(args.cashValue)))
            : Markup.Literal(messageData.text, keepsLines: true);
        // With nothing to say the banner stays out of sight, and leaves by itself.
        if (words.Length == 0)
            return;

        text.Text = words;
        ShowEmoji(words).Forget();
        messageRectTransform.SetActive(true);
        _state = ToastState.ANIMATING;
        Tween
            .Between(Y, _targetPositionY, SlideInSeconds, y => Y = (float)y)
            .SetEase(Ease.OutSine)
            .SetTarget(messageRectTransform)
            .OnComplete(() => _state = ToastState.DRAGABLE);
    }

    /// <summary>The emoji take the place of their codes once converted, which may be after the slide-in.</summary>
    private async Task ShowEmoji(string words) =>
        text.Text = await EmojiConverter.ConvertStringToStringWithEmojis(words);

    public void HandleOnPointerDown(PointerEvent pointer)
    {
        _wasDragged = false;
        if (_state == ToastState.DRAGABLE)
            _state = ToastState.DRAGGING;
    }

    public void HandleOnDrag(PointerEvent pointer)
    {
        _xPosition += _xDelta = pointer.Delta.X;
        _wasDragged |= Math.Abs(_xDelta) > _deltaTresholdToStopDetectClick;
    }

    public void HandleOnPointerUp(PointerEvent pointer)
    {
        // Only a finger that was moving the banner settles it: a lift during a slide leaves the slide alone.
        if (_state != ToastState.DRAGGING)
            return;

        _state = ToastState.DRAGABLE;
        _xDelta = 0;
        if (Math.Abs(X) >= dismissValueX)
            Dismiss(X >= 0 ? 1 : -1);
        else
        {
            _state = ToastState.ANIMATING;
            (_xPosition, _xDelta) = (0, 0);
            SlideSideways(0, RecenterSeconds).OnComplete(() => _state = ToastState.DRAGABLE);
        }
    }

    public void HandleOnPointerClick(PointerEvent pointer)
    {
        if (_wasDragged)
        {
            _wasDragged = false;
            return;
        }

        OnClick?.Invoke();
        OpenSubject();
        Dismiss(-1);
    }

    /// <summary>Stops the banner's slides first, even when it is hidden and so stays.</summary>
    public override void CloseToast()
    {
        messageRectTransform.KillTweens();
        base.CloseToast();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => HandleOnPointerDown(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => HandleOnDrag(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => HandleOnPointerUp(pointer);

    void IPressHandler.OnPointerClick(PointerEvent pointer) => HandleOnPointerClick(pointer);

    protected override void Awake()
    {
        _targetPositionY = Y;
        messageRectTransform.Rect.Shift = new Vector2(0, HiddenY);
    }

    protected override void Update()
    {
        if (_state != ToastState.DRAGABLE)
            _currentTimeToAutoDismiss = 0;
        if (_state == ToastState.DRAGGING)
            X = _xPosition;
        else if (_state == ToastState.DRAGABLE && (_currentTimeToAutoDismiss += Time.Delta) >= timeToAutoDismiss)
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
        var key = _payload?.MessageData.key;
        if (string.IsNullOrEmpty(key))
            Log.Info("Message key is empty");
        else if (key == keys.OFFER_PROPERTY_TOAST_KEY || key == keys.COUNTEROFFER_PROPERTY_TOAST_KEY)
            Screens.SlideTo(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(OffersTab));
        else if (key == keys.MARKETPLACE_OUTBID_TOAST_KEY)
            Screens.SlideTo(
                ScreenIdentifier.Marketplace,
                new MarketplaceScreen.Payload(MarketplaceScreen.ScreenTab.MyBids)
            );
        else if (
            key == keys.OFFER_ACCEPTED_PROPERTY_TOAST_KEY
            || key == keys.COUNTEROFFER_ACCEPTED_PROPERTY_TOAST_KEY
            || key == keys.MARKETPLACE_SOLD_TOAST_KEY
        )
            Screens.SlideTo(ScreenIdentifier.Mailbox, new MailboxScreen.Payload(ActivityTab));
    }

    private void Dismiss(int direction)
    {
        _state = ToastState.ANIMATING;
        SlideSideways(dismissedPositionX * direction, DismissSeconds)
            .SetEase(Ease.OutSine)
            .OnComplete(() =>
            {
                _state = ToastState.DISMISSED;
                OnDismissed?.Invoke();
                CloseToast();
            });
    }

    private Tween SlideSideways(float end, float seconds)
    {
        _sideways?.Kill();
        return _sideways = Tween.Between(X, end, seconds, x => X = (float)x).SetTarget(messageRectTransform);
    }

    public sealed record Payload(FirebaseCloudMessagesService.MessageData MessageData);
}
