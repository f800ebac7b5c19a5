using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>What the reward tiles of the offers share: an icon, a tint behind it for a venue, and a value.</summary>
public abstract class RewardTile : Component
{
    private const string UnknownValue = "Unknown";

    protected Image icon = null!;
    protected Image iconBackground = null!;
    protected Label value = null!;

    public void Setup(IAPReward? reward)
    {
        if (reward is null or { RewardType: RewardType.Null })
        {
            Log.Error("Cannot setup unknown reward");
            Object.Destroy();
            return;
        }

        var display = reward.RewardDataToDisplay;
        value.Text = display?.Value ?? "";
        icon.Sprite = display?.Icon;
        icon.SetActive(true);
        iconBackground.SetActive(OfferLook.VenueTint(reward) is not null);
        if (OfferLook.VenueTint(reward) is { } tint)
            iconBackground.Colored(tint);
    }

    public void Setup(Sprite? rewardIcon, string? rewardValue)
    {
        icon.Sprite = rewardIcon;
        icon.SetActive(rewardIcon is not null);
        iconBackground.SetActive(false);
        value.Text = string.IsNullOrEmpty(rewardValue) ? UnknownValue : rewardValue;
    }
}

/// <summary>A reward in the column of an offer's pane.</summary>
public sealed class Reward : RewardTile
{
    public static readonly Template<Reward> Template = new(
        "Reward",
        tile =>
            Ui.Row(
                    Ui.Overlay(
                            Ui.Box(Role.Card, 14).Size(28).As(out tile.iconBackground),
                            Ui.Picture(24).Pin(Anchor.Center).As(out tile.icon)
                        )
                        .Size(28),
                    Ui.Label(TextStyle.Caption with { Role = Role.OnDark, Lines = 1, Shrinks = true })
                        .As(out tile.value)
                        .Grow()
                )
                .Gap(6)
                .Height(28)
    );
}

/// <summary>A reward in the grid of an offer's popup, on a ground that can take the offer's colour.</summary>
public sealed class PopupReward : RewardTile
{
    /// <summary>Room for the icon and three lines of words, as a certificate's name and its count take.</summary>
    public const float TileHeight = 116;

    public static readonly Template<PopupReward> Template = new(
        "PopupReward",
        tile =>
            Ui.Column(
                    Ui.Overlay(
                            Ui.Box(Role.Card, 24, 0.9f).Size(48).Pin(Anchor.Center).As(out tile.iconBackground),
                            Ui.Picture(44).Pin(Anchor.Center).As(out tile.icon)
                        )
                        .Size(52),
                    // A long name takes more lines rather than shrinking, so it reads at the size of its neighbours.
                    Ui.Label(TextStyle.Caption with { Role = Role.Text, Lines = 3 }).Centered().As(out tile.value)
                )
                .Gap(4)
                .Justify(Align.Center)
                .Pad(6)
                .Height(TileHeight)
                .On(Role.Well, 12)
    );

    /// <summary>The tile's ground, which an offer may colour.</summary>
    private Image shadowColor => RequireComponent<Image>();

    public void Setup(IAPReward? reward, Color? color)
    {
        Setup(reward);
        if (color is not { } shade || IsDestroyed)
            return;

        shadowColor.Colored(shade);
        if (shade.IsDark)
            value.Colored(Role.OnDark);
    }
}
