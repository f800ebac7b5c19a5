/*
 * Fills a card with a reward and turns it between back and front. The _cardState field tells which
 * face the card is on or turning to; it changes before the turn starts, so a second tap midway is
 * ignored. ShowFront and ShowBack start the turn, Turn drives it, and ShowFace puts each step on
 * screen. Fading in and out is separate, with its own tween and no effect on the state.
 */
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>One reward out of a lootbox. It lies on its back until tapped, then turns over to show what it is.</summary>
public sealed partial class LootboxClaimRewardCard : Component
{
    private const float TO_FRONT_ROTATION_TIME = 0.7f;
    private const float TO_BACK_ROTATION_TIME = 0.3f;

    private CardState _cardState = CardState.BACK;
    private LootboxFinalizeReward? _reward;
    private Tween? _sequence;
    private Tween? _fade;

    public enum CardState
    {
        FRONT,
        BACK,
    }

    public event Action<LootboxRewardType>? OnCardRevealed;

    /// <summary>
    /// In seconds, and read when a fade starts, so a change doesn't touch one already under way.
    /// </summary>
    public float FADE_ANIMATION_TIME { get; private set; } = 0.3f;

    public CardState State => _cardState;

    public void Setup(Sprite? back, LootboxFinalizeReward reward)
    {
        cardBack.Sprite = back;
        _reward = reward;
        if (reward.Icon is not null)
            rewardIcon.Sprite = reward.Icon;
        // An amount of 1500 reads as 1,500 and the name, in a culture that groups with commas; VIP
        // shows its duration in place of an amount.
        rewardName.Text = reward.Type switch
        {
            LootboxRewardType.Vip => Texts.Format(reward.NameTranslationKey, reward.Duration.ToShortenDDHHMMSS()),
            // Cash reads as money does everywhere else, rather than as a count of something called cash.
            LootboxRewardType.Cash => Numbers.Cash(reward.Amount),
            _ => $"{reward.Amount:n0} {Texts.Get(reward.NameTranslationKey)}",
        };
        ShowBack(withAnimation: false);
    }

    public void ShowFront(bool withAnimation)
    {
        if (_cardState == CardState.FRONT)
            return;

        _cardState = CardState.FRONT;
        if (!withAnimation)
        {
            ShowFace(front: true, rotation: 0);
            return;
        }

        // Stops an opposite turn that is still running, since both would write the rotation and
        // faces of the same card.
        _sequence?.Kill();
        ShowFace(front: false, rotation: 0);
        // Reported when the animated turn has ended; turning without animation raises nothing.
        _sequence = Turn(TO_FRONT_ROTATION_TIME, toFront: true, Ease.OutBounce)
            .OnComplete(() => OnCardRevealed?.Invoke(_reward?.Type ?? default));
    }

    public void ShowBack(bool withAnimation)
    {
        if (_cardState == CardState.BACK)
            return;

        _cardState = CardState.BACK;
        if (!withAnimation)
        {
            ShowFace(front: false, rotation: 0);
            return;
        }

        _sequence?.Kill();
        ShowFace(front: true, rotation: 0);
        _sequence = Turn(TO_BACK_ROTATION_TIME, toFront: false, Ease.Linear);
    }

    public void ShowCard(bool withAnimation) => FadeCard(1, withAnimation);

    public void HideCard(bool withAnimation) => FadeCard(0, withAnimation);

    /// <summary>A negative time is ignored.</summary>
    public void SetFadeInCardsDuration(float time)
    {
        if (time >= 0)
            FADE_ANIMATION_TIME = time;
    }

    public void HandleOnClickCard()
    {
        if (_cardState == CardState.BACK)
            ShowFront(withAnimation: true);
    }

    protected override void OnDestroy() => _sequence?.Kill();

    /// <summary>The card turns edge-on over the first half of the time, where the faces change over, and back flat.</summary>
    private Tween Turn(float seconds, bool toFront, Ease ease)
    {
        var progress = 0f;
        return cardRT
            .Object.Animate(
                () => progress,
                value =>
                {
                    progress = value;
                    // Measured on eased progress, not on the clock. At 0.25 the card stands at 45
                    // degrees with the old face, at 0.5 it jumps to -90 and swaps faces, at 0.75
                    // it is at -45, and at 1 it lies flat. The jump happens while the card is
                    // edge-on and keeps the new face from showing mirrored. A standard OutBounce
                    // falls back to about 0.75 after first reaching 1, so the card rocks without
                    // swapping back.
                    var isPastEdge = value >= 0.5f;
                    ShowFace(front: isPastEdge == toFront, rotation: isPastEdge ? 180 * value - 180 : 180 * value);
                },
                1,
                seconds
            )
            .SetEase(ease);
    }

    private void ShowFace(bool front, float rotation)
    {
        cardBack.SetActive(!front);
        cardFront.SetActive(front);
        cardRT.RotationY = rotation;
    }

    private void FadeCard(float alpha, bool withAnimation)
    {
        // Ends the earlier fade, which would otherwise go on pulling the alpha towards its own
        // target.
        _fade?.Kill();
        if (withAnimation)
            _fade = cardCanvasGroup.FadeTo(alpha, FADE_ANIMATION_TIME);
        else
            cardCanvasGroup.Alpha = alpha;
    }
}
