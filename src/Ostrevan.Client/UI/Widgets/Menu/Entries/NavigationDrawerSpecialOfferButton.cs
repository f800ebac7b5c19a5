using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>A banner that takes room only while a coin promotion runs.</summary>
public sealed class NavigationDrawerSpecialOfferButton : NavigationDrawerElementAbstract
{
    private PromotionTimer counterText = null!;
    private SpecialOffer? _specialOffer;

    public override void Setup() => SetupSpecialOffer().Forget();

    protected override SceneObject Layout() =>
        Ui.Row(
                Ui.Art("common/coin_pile", 36),
                Ui.Text("menu.coin.promotion", TextStyle.Button with { Size = 15, Role = Role.OnDark }).Grow(),
                PromotionTimer.Create(Role.Coins).Set(timer => timer.OnTimerEnd += ShowOffer).As(out counterText)
            )
            .Pad(Ui.Gap, 0, Ui.Margin, 0)
            .Height(48)
            .Margin(bottom: 6)
            .On(Role.Toolbar, 12)
            .FadingTo(Role.HeaderGlow);

    protected override void OnEnable() => ShowOffer();

    private async Task SetupSpecialOffer()
    {
        var result = await Service<IBankService>().GetSpecialOffer(Cts);
        if (result.HandleFailure())
            return;

        _specialOffer = result.Content;
        ShowOffer();
    }

    private void ShowOffer()
    {
        var end =
            _specialOffer is { Id: not null } offer && PromotionTimer.IsRunning(offer.EndsAt)
                ? offer.EndsAt
                : (DateTime?)null;
        Button.SetActive(end is not null);
        counterText.Setup(end);
    }
}
