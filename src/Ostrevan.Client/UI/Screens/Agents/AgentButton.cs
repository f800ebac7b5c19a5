/*
 * Draws an agent slot from two inputs: Setup gives the agent's picture and availability, and
 * SetAsVipAgent adds the VIP look. Setup decides whether a badge covers the face and which one,
 * and SetAsVipAgent replaces a visible badge with the crown. It therefore has to be called after
 * Setup, which would otherwise put the plain badge back. Taps are passed on through OnClick with
 * the button as sender, and what a tap means is left to the listener.
 */
namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>One agent slot: the agent's face, with a lock or a plus on a slot that is not the player's yet.</summary>
public sealed class AgentButton : Button
{
    private const float Size = 52;
    private const float BadgeSize = 20;
    private const float Dimmed = 0.5f;

    /// <summary>
    /// The picture is 8 smaller than the ring, 44 in 52, which leaves a rim of 4 on each side for
    /// the ring's colour. The fade group covers the picture alone, so the badge keeps its full
    /// strength over a dimmed face.
    /// </summary>
    public static readonly Template<AgentButton> Template = new(
        "AgentSlotButton",
        button =>
            Ui.Box(Role.Well, Size)
                .Named("Ring")
                .Size(Size)
                .As(out button._ring)
                .Holding(
                    Ui.Picture(Size - 8)
                        .Named("AgentIcon")
                        .Pin(Anchor.Center)
                        .Fadable(out button._face)
                        .As(out button._agentIcon),
                    Ui.Box(Role.SecondaryText, BadgeSize)
                        .Named("LockIcon")
                        .Size(BadgeSize)
                        .Pin(Anchor.BottomRight, x: 2, y: -2)
                        .Hidden()
                        .As(out button._lockBadge)
                        .Holding(Ui.Icon(Glyph.Lock, Role.OnFill, 13).Pin(Anchor.Center).As(out button._lockGlyph))
                )
    );

    private Image _ring = null!;
    private Image _agentIcon = null!;
    private CanvasGroup _face = null!;
    private Image _lockBadge = null!;
    private Image _lockGlyph = null!;
    /// <summary>
    /// Outlives a call to Setup, so the ring keeps its VIP colour when the availability changes.
    /// </summary>
    private bool _isVip;

    public enum AgentAvalibility
    {
        NOT_AVAILABLE,
        AVAILABLE,
        CAN_BE_PURCHASED,
        SELECTED,
    }

    public event EventHandler? OnClick;

    public AgentAvalibility Availability { get; private set; }

    public void Setup(AgentAvalibility avability, Sprite? agentSprite)
    {
        _agentIcon.Sprite = agentSprite;
        Availability = avability;
        switch (avability)
        {
            case AgentAvalibility.NOT_AVAILABLE:
                ShowLock(Glyph.Lock, Role.SecondaryText);
                break;
            case AgentAvalibility.CAN_BE_PURCHASED:
                ShowLock(Glyph.Plus, Role.Positive);
                break;
            // The button draws both cases alike; a listener tells them apart by Availability.
            case AgentAvalibility.AVAILABLE or AgentAvalibility.SELECTED:
                _face.Alpha = 1;
                _lockBadge.SetActive(false);
                break;
        }
        ColorRing();
    }

    /// <summary>A VIP slot wears a frame, and a locked one the VIP lock.</summary>
    public void SetAsVipAgent(bool state)
    {
        _isVip = state;
        // A purchasable slot, for example, has its green-role plus replaced by the crown, while an
        // available slot has no badge and gains just the ring. Passing false recolours the ring
        // and leaves the badge as it is until the next Setup.
        if (_lockBadge.Object.IsActive && state)
            ShowLock(Glyph.Crown, Role.Vip);
        ColorRing();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clicked += Raise;
        WhenDeactivated(() => Clicked -= Raise);
    }

    private void Raise() => OnClick?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Shared by the locked, purchasable and VIP cases. It sets everything a badge needs, so one
    /// can replace another without being hidden first.
    /// </summary>
    private void ShowLock(Glyph glyph, string role)
    {
        _face.Alpha = Dimmed;
        _lockBadge.SetActive(true);
        _lockBadge.Colored(role);
        _lockGlyph.Sprite = Sprite.Glyph(glyph);
        _lockGlyph.Colored(role == Role.Coins ? Role.OnGold : Role.OnFill);
    }

    // The VIP slot's frame; the selected slot is told by its agent's own picture.
    private void ColorRing() => _ring.Colored(_isVip ? Role.Vip : Role.Well);
}
