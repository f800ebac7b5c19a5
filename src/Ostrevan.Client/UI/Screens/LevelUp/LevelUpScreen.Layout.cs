/*
 * Builds the scene tree of the level-up screen and fills the screen's private fields while doing
 * so. Each part that changes later leaves the tree through an out argument, so the other half of
 * the class can write texts and start animations without searching the scene. The header stacks
 * its decoration on one centre point, and the column below holds the two gains and the claim
 * button. Nothing here depends on the new level: the labels start without text, and Fill supplies
 * it when the screen is entered.
 */
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Client.UI.Screens.LevelUp;

public sealed partial class LevelUpScreen
{
    /// <summary>
    /// The header's children pinned to the centre overlap, so their order matters: the stars come
    /// before the avatar, which lets them rise from behind it.
    /// </summary>
    [RegisterAs(ScreenIdentifier.LevelUp)]
    public static readonly Template<LevelUpScreen> Template = new(
        "LevelUpScreen",
        screen =>
            Ui.Screen(
                Ui.Header(
                        new Rays()
                            .Named("Rays")
                            .Size(560)
                            .Colored(Role.OnDark, 0.22f)
                            .Pin(Anchor.Center)
                            .With(
                                new StarCircleAnimation(40, rotateCounterClockwise: true),
                                out screen.starOneAnimation
                            ),
                        Ui.Art("common/sparkles", 330, 240)
                            .Colored(Role.Coins)
                            .Pin(Anchor.Center)
                            .With(
                                new StarCircleAnimation(90, rotateCounterClockwise: true),
                                out screen.starTwoAnimation
                            ),
                        StarsAnimationController.Create().Pin(Anchor.Center).As(out screen.starsAnimationController),
                        AvatarAnimationController
                            .Create(out screen.avatarWithFrame)
                            .Pin(Anchor.Center)
                            .As(out screen.avatarAnimationController),
                        Ui.Text("level.up.title", TextStyle.Hero with { Role = Role.OnDark }).Centered(),
                        Ui.Spacer(),
                        Ui.Label(TextStyle.Toolbar).Centered().As(out screen.playerName)
                    )
                    .Pad(24, 36, 24, 96)
                    .Grow(),
                Ui.Column(
                        Ui.Text("level.up.text", TextStyle.Hint).Centered(),
                        Ui.Grid(
                            2,
                            Gain(
                                "common/cash_pile",
                                "level.up.cash.limit",
                                out screen.limitValue,
                                Ui.Label(TextStyle.Caption)
                                    .Centered()
                                    .Named("LimitWithVip")
                                    .Hidden()
                                    .As(out screen.limitWithVip)
                            ),
                            Gain("common/coin_pile", "level.up.coin.bonus", out screen.coinBonusValue)
                        ),
                        Ui.PositiveButton("level.up.claim")
                            .Named("ButtonPositive_Claim")
                            .OnClick(screen.Claim)
                            .As(out screen.claimButton)
                    )
                    .Gap(14)
                    .Pad(20, 16, 20, 20)
            )
    );

    /// <summary>
    /// This and the fields below are assigned by the template's out arguments, so they may be used
    /// only once the template has built the screen.
    /// </summary>
    private StarsAnimationController starsAnimationController;
    private StarCircleAnimation starOneAnimation;
    private StarCircleAnimation starTwoAnimation;
    private AvatarAnimationController avatarAnimationController;
    /// <summary>
    /// Comes out of AvatarAnimationController.Create, so it is the avatar inside that controller
    /// and not a second one.
    /// </summary>
    private AvatarWithFrame avatarWithFrame;
    private Label playerName;
    private Label limitValue;
    /// <summary>
    /// Starts hidden, and Fill shows it only when VIP adds room to the limit.
    /// </summary>
    private Label limitWithVip;
    private Label coinBonusValue;
    private TextButton claimButton;

    /// <summary>
    /// Makes one card of a picture, a caption and an empty figure, and returns the figure's label
    /// through value for Fill to write. Extra nodes go under the figure; with none given, the
    /// spread adds nothing.
    /// </summary>
    private static SceneObject Gain(string art, string key, out Label value, params Node?[] below) =>
        Ui.Card([
                Ui.Art(art, 64, 52).AlignSelf(Align.Center),
                Ui.Text(key, TextStyle.Caption).Centered(),
                Ui.Label(TextStyle.Figure).Centered().As(out value),
                .. below,
            ])
            .Gap(2);
}
