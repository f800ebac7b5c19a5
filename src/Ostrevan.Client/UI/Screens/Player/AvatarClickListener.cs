using Ostrevan.Client.Services.Authentication;
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>
/// Copies the player's id from the home screen's avatar on a double tap or a long press. The finger that lifts after a
/// long press does not also tap the avatar, so that the player stays to read that the id was copied.
/// </summary>
public sealed class AvatarClickListener : Component, IPressHandler, IHoverHandler
{
    private static readonly TimeSpan DoubleTapWithin = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan CopiesApart = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LongPressAfter = TimeSpan.FromMilliseconds(600);

    private DateTime _lastClick = DateTime.MinValue;
    private DateTime _lastCopy = DateTime.MinValue;
    private DateTime _pressStart;
    private bool _isPressing;
    private bool _isDown;
    private bool _swallowsClick;

    // Taps are timed by the device's own clock, which the game's server time does not move.
    private static DateTime Now => Time.Now;

    public void OnPointerClick(PointerEvent pointer)
    {
        var now = Now;
        if (now - _lastClick < DoubleTapWithin && now - _lastCopy >= CopiesApart)
        {
            CopyId();
            _lastCopy = now;
        }
        _lastClick = now;
    }

    public void OnPointerDown(PointerEvent pointer) => (_pressStart, _isPressing, _isDown) = (Now, true, true);

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        if (_swallowsClick && GetComponent<Button>() is { Interactable: true } button)
            button.Interactable = false;
    }

    public void OnPointerExit(PointerEvent pointer) => _isPressing = false;

    protected override void Update()
    {
        if (_swallowsClick && !_isDown)
        {
            _swallowsClick = false;
            GetComponent<Button>()?.Interactable = true;
        }
        if (!_isPressing || Now - _pressStart <= LongPressAfter)
            return;

        (_isPressing, _swallowsClick) = (false, true);
        CopyId();
    }

    private static void CopyId()
    {
        var id = StoredIdentity.Current.PlayerId;
        id.CopyToClipboard();
        Service<IToastsControllerService>().ShowBottom($"PlayerId: {Markup.Literal(id)} copied to Clipboard!");
    }
}
