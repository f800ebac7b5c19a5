/*
 * Lays out the claim screen: a full backdrop, and over it a safe area with the heading at the top,
 * the stage in the middle, and the toast and buttons at the bottom. Lootbox and cards share one
 * centre on the stage, and the cards stay hidden until the lootbox has been opened. The template
 * stores the controls in fields, through which SetupPopup and the event handlers later fill them
 * and switch them on and off.
 */
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class LootboxClaimPopup
{
    /// <summary>
    /// Side of the square that holds the lootbox picture. It sizes both the picture and the area
    /// that the tap animation is attached to, so the two coincide.
    /// </summary>
    private const float LootboxSize = 210;
    /// <summary>
    /// Height of the strip of cards. A card is 136 high, which leaves 14 to spare, so a taller card
    /// needs a new look at this value.
    /// </summary>
    private const float StageHeight = 150;

    /// <summary>How high above the middle of the screen the lootbox rests, and the cards take its place.</summary>
    private const float StageY = 40;

    /// <summary>
    /// The picture is caught in the local variable lootbox while the inner area is built, and the
    /// Add call further down the chain needs it, so that area has to come first. The animation
    /// starts without frames; SetupPopup gives it the tap stages and opening frames from the claim
    /// art. At 8 frames a second each opening frame lasts 125 milliseconds. The bottom buttons are
    /// built visible and are switched off by ResetPopup, which SetupPopup runs before it fills
    /// anything in.
    /// </summary>
    [RegisterAs(PopupIdentifier.LootboxClaimPopup)]
    public static readonly Template<LootboxClaimPopup> Template = new(
        "LootboxClaimPopup",
        popup =>
            Ui.Area(
                LootboxBackdrop.Create(out popup.popupBackground),
                Ui.Area(
                        Ui.TurningRays(40, 460).Colored(Role.OnDark, 0.22f).Pin(Anchor.Center, y: StageY),
                        Ui.Art("common/sparkles", 320, 150)
                            .Named("Sparkles")
                            .Colored(Role.Coins)
                            .Pin(Anchor.Center, y: StageY + 10),
                        Ui.Column(
                                Ui.Label(TextStyle.Hero with { Size = 28, Role = Role.OnDark })
                                    .Centered()
                                    .Named("LootboxName")
                                    .As(out popup.lootboxName),
                                Ui.Row(
                                        Ui.Label(TextStyle.Chip with { Size = 13, Role = Role.OnGold })
                                            .Centered()
                                            .Named("LootboxesAmount")
                                            .As(out popup.lootboxesAmount)
                                    )
                                    .Named("Counter")
                                    .Pad(12, 4)
                                    .On(Role.Coins, 12)
                                    .AlignSelf(Align.Center)
                                    .As(out popup.lootboxesAmountChip)
                            )
                            .Named("Heading")
                            .Gap(10)
                            .Dock(Anchor.Top, inset: 24, y: -40),
                        Ui.Area(Ui.Picture(LootboxSize).Named("Lootbox").Pin(Anchor.Center).As(out var lootbox))
                            .Named("BarrelTapAnimation")
                            .Size(LootboxSize)
                            .Pin(Anchor.Center, y: StageY)
                            .Add(LootboxTapAnimation.Create(lootbox, frames: null).As(out popup.barrelTapAnimation))
                            .Set(animation => animation.animationFPS = OpeningFramesPerSecond),
                        LootboxRewardCardsWrapper
                            .Create()
                            .Height(StageHeight)
                            .Dock(Anchor.Center, inset: 12, y: StageY)
                            .Hidden()
                            .As(out popup.cardsWrapper),
                        Ui.Column(
                                LootboxClaimBottomToast.Create().AlignSelf(Align.Center).As(out popup.bottomToast),
                                Ui.Column(
                                        Ui.PositiveButton("lootbox.open.next")
                                            .Named("OpenNextButton")
                                            .OnClick(popup.HandleOnClickOpenNext)
                                            .As(out popup.openNextButton),
                                        Ui.Button("lootbox.open.all", Role.Coins)
                                            .Named("AutoLootButton")
                                            .OnClick(popup.HandleOnClickAutoLoot)
                                            .As(out popup.autoLootButton),
                                        Ui.PositiveButton("lootbox.see.rewards")
                                            .Named("SummaryButton")
                                            .OnClick(popup.HandleOnClickSummaryButton)
                                            .As(out popup.summaryButton)
                                    )
                                    .Named("ButtonsWrapper")
                                    .Gap(10)
                                    .As(out popup.buttonsWrapper)
                            )
                            .Named("Bottom")
                            .Gap(16)
                            .Dock(Anchor.Bottom, inset: 24, y: 32)
                    )
                    .Named("SafeArea")
                    .Fill()
                    .With(new SafeArea())
            )
    );

    /// <summary>The claim art has few opening frames, so each shows long enough to be seen.</summary>
    private const int OpeningFramesPerSecond = 8;

    private Image popupBackground;
    private Label lootboxName;
    private Label lootboxesAmount;
    /// <summary>
    /// The chip around lootboxesAmount, switched off for a single lootbox, where a count such as 1
    /// / 1 would say nothing.
    /// </summary>
    private SceneObject lootboxesAmountChip;
    private LootboxClaimBottomToast bottomToast;
    /// <summary>
    /// Raises OnLootboxDestroyed, which moves the popup on from the lootbox to its cards.
    /// </summary>
    private LootboxTapAnimation barrelTapAnimation;
    /// <summary>
    /// Holds the reward cards: SpawnCards makes them, ShowCards brings them in, and
    /// OnRevealAllCards leads to the closing buttons.
    /// </summary>
    private LootboxRewardCardsWrapper cardsWrapper;
    private SceneObject buttonsWrapper;
    /// <summary>
    /// Shown together with autoLootButton when another lootbox is waiting; otherwise summaryButton
    /// takes the place of both.
    /// </summary>
    private TextButton openNextButton;
    private TextButton autoLootButton;
    private TextButton summaryButton;
}
