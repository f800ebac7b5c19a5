/*
 * Shows who the player is and measures the empire's value against what the next level needs.
 * UpdateContent takes the whole set of data and remembers the next level's threshold;
 * ShowEmpireValue redraws the figures and the bar from that threshold and a new value.
 * UpdateContent therefore has to come first. Taps on the avatar reach subscribers through
 * OnAvatarClick.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>The player's name and avatar, and how far the empire is from the next level.</summary>
public sealed class UserPaneController : View
{
    /// <summary>
    /// The order inside the bar matters twice: the track comes before the fill so that the fill
    /// lies over it, and both are stored in their fields before Set empties the fill. The caption
    /// about the next level starts hidden, until ShowEmpireValue knows whether there is one.
    /// </summary>
    public static readonly Template<UserPaneController> Template = new(
        "UserPane",
        pane =>
            Ui.Row(
                    AvatarWithFrame.Create(68).With(new AvatarClickListener()).As(out pane.avatarWithFrame),
                    Ui.Column(
                            Ui.Label(TextStyle.Title).As(out pane.playerNameText),
                            Ui.Area(
                                    Ui.Box(Role.Well, BarHeight).Named("StaticFill").As(out pane.staticProgressBarFill),
                                    Ui.Box(Role.Brand, BarHeight).Named("Fill").As(out pane.progressBar)
                                )
                                .Named("Bar")
                                .Height(BarHeight)
                                .Set(_ => pane.progressBar.FillAmount = 0),
                            Ui.Row(
                                    Ui.Label(TextStyle.Chip with { Size = 12 }).Grow().As(out pane.empireValue),
                                    Ui.Label(TextStyle.Chip with { Size = 12, Role = Role.Brand })
                                        .As(out pane.nextLevelLeftValue),
                                    Ui.Text("dashboard.to.next.level", TextStyle.Caption)
                                        .Lines(1)
                                        .Hidden()
                                        .As(out pane.toNextLevel)
                                )
                                .Gap(4)
                                .Height(16)
                        )
                        .Gap(6)
                        .Grow()
                )
                .Gap(Ui.Margin)
                .Pad(10, 8, 14, 8)
                .OnCard()
    );

    private const float BarHeight = 8;

    private AvatarWithFrame avatarWithFrame = null!;
    private Label playerNameText = null!;
    private Image progressBar = null!;

    // The bar's track, left out at the highest level where the fill covers it whole.
    private Image staticProgressBarFill = null!;
    private Label empireValue = null!;
    /// <summary>
    /// The total value that the next level needs, not the amount still missing. Zero stands for the
    /// highest level, and is also what the field holds before the first UpdateContent.
    /// </summary>
    private decimal _empireValueForNextLevel;
    private Label nextLevelLeftValue = null!;
    private Label toNextLevel = null!;

    public event Action? OnAvatarClick
    {
        add => avatarWithFrame.OnClick += value;
        remove => avatarWithFrame.OnClick -= value;
    }

    /// <summary>At the highest level, <paramref name="empireValueForNextLevel"/> is zero.</summary>
    public void UpdateContent(PlayerDetails details, long level, decimal empireValueForNextLevel, decimal value)
    {
        // Stored before ShowEmpireValue is called, because that method reads it from the field.
        _empireValueForNextLevel = empireValueForNextLevel;
        // Labels read markup, and a nickname is the player's own text, so it is passed through
        // Markup.Literal first.
        playerNameText.Text = Markup.Literal(details.Nickname);
        ShowEmpireValue(value);
        avatarWithFrame.Setup(details.Avatar, details.FrameID, level);
    }

    /// <summary>A value read anew, measured against the level the pane was last given.</summary>
    public void ShowEmpireValue(decimal value)
    {
        // With a threshold of 1000 and a value of 250, the pane shows 750 left and fills a quarter
        // of the bar. With a threshold of 0 it shows the "max.level" text and a full bar, which
        // also avoids a division by zero.
        var hasNextLevel = _empireValueForNextLevel > 0;
        empireValue.Text = Numbers.Dollars(value);
        nextLevelLeftValue.Text = hasNextLevel
            ? Numbers.Dollars(_empireValueForNextLevel - value)
            : Texts.Get("max.level").ToUpper();
        toNextLevel.SetActive(hasNextLevel);
        progressBar.FillAmount = hasNextLevel ? (float)(value / _empireValueForNextLevel) : 1;
        staticProgressBarFill.SetActive(hasNextLevel);
    }
}
