/*
 * Builds a card as two nested areas. The outer one has the fixed size, the fade and the tap
 * button; the inner one holds back and front in the same place and is what turns. ShowFace
 * switches between the two faces and rotates the inner area, so the outer one keeps its place and
 * size during a turn.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxClaimRewardCard
{
    public const float Width = 96;
    public const float Height = 136;

    private static readonly TextStyle NameStyle = new(12, 700, Lines: 3);

    /// <summary>A new card lies on its back, unseen, until it is faded in.</summary>
    public static readonly Template<LootboxClaimRewardCard> Template = new(
        "LootboxClaimRewardCard",
        card =>
            Ui.Area(
                    Ui.Area(
                            Ui.Picture(Width, Height).Fill().Named("CardBack").As(out card.cardBack),
                            Ui.Column(
                                    Ui.Box(Role.Coins, 10, 0.2f)
                                        .Named("RewardGround")
                                        .Height(72)
                                        .Holding(
                                            Ui.Art("common/sparkles", 84, 44).Colored(Role.Coins).Pin(Anchor.Center),
                                            Ui.Art("rewards/gift", 58)
                                                .Named("RewardIcon")
                                                .Pin(Anchor.Center)
                                                .As(out card.rewardIcon)
                                        ),
                                    Ui.Label(NameStyle).Centered().Named("RewardName").Grow().As(out card.rewardName)
                                )
                                .Named("CardFront")
                                .Gap(6)
                                .Pad(6)
                                .Justify(Align.Center)
                                .OnCard()
                                .Fill()
                                .Hidden()
                                .As(out card.cardFront)
                        )
                        .Named("Card")
                        .Fill()
                        .Set(inner => card.cardRT = inner.Rect)
                )
                .Size(Width, Height)
                .With(new CanvasGroup { Alpha = 0 }, out card.cardCanvasGroup)
                .Set(root => card.cardButton = root.Object.Add<Button>().OnClick(card.HandleOnClickCard))
    );

    private UiRect cardRT;
    /// <summary>
    /// ShowCard and HideCard move its alpha to 1 and 0, which fades back and front alike, whichever
    /// is on.
    /// </summary>
    private CanvasGroup cardCanvasGroup;
    private Image cardBack;
    /// <summary>
    /// Starts hidden, which has to agree with the initial BACK in _cardState: on a new card the
    /// ShowBack call in Setup returns early and wouldn't correct it.
    /// </summary>
    private SceneObject cardFront;
    /// <summary>
    /// Begins with the gift picture, which stays on a new card when its reward has no icon.
    /// </summary>
    private Image rewardIcon;
    private Label rewardName;
    private Button cardButton;
}
