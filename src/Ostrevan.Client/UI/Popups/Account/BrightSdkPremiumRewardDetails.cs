namespace Ostrevan.Client.UI.Popups.Account;

/// <summary>The sheet that explains what public web data is.</summary>
public sealed class BrightSdkPremiumRewardDetails : Component
{
    public static readonly Template<BrightSdkPremiumRewardDetails> Template = new(
        "Details",
        details =>
            Ui.Box(Role.Veil)
                .Touchable()
                .Holding(
                    Ui.Footer(
                            Ui.Text("premium.reward.details.header", TextStyle.Heading),
                            Ui.Text("premium.reward.details", TextStyle.Hint),
                            Ui.Button("global.ok").Named("CloseDetailsButton").OnClick(details.Disable)
                        )
                        .Gap(Ui.Margin)
                        .Dock(Anchor.Bottom)
                )
    );

    public void Enable() => this.SetActive(true);

    public void Disable() => this.SetActive(false);
}
