using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>A banner that takes room only while a coin promotion runs.</summary>
public sealed class NavigationDrawerSpecialOfferButton : NavigationDrawerElementAbstract
{
    private PromotionTimer counterText = null!;
    private SpecialOffer? _specialOffer;

    public override void Setup() => SetupSpecialOffer().Logged().Forget();

    protected override SceneObject Layout() =>
        Ui.Row(
                Ui.Art("common/coin_pile", 36),
                Ui.Text("menu.coin.promotion", TextStyle.Button with { Size = 15, Role = Role.OnDark }).Grow(),
                PromotionTimer.Create(Role.Coins).Set(timer => timer.OnTimerEnd += EndOffer).As(out counterText)
            )
            .Pad(Ui.Gap, 0, Ui.Margin, 0)
            .Height(48)
            .Margin(bottom: 6)
            .On(Role.Toolbar, 12)
            .FadingTo(Role.HeaderGlow);

    protected override void OnEnable() => ShowOffer();

    /// <summary>An answer without an id leaves the entry as it was.</summary>
    private async Task SetupSpecialOffer()
    {
        var cts = Cts;
        var answer = await Service<IBankService>().GetSpecialOffer(cts).Succeeded(cts);
        if (answer.Content is not { Id: not null } offer)
            return;

        _specialOffer = offer;
        ShowOffer();
    }

    /// <summary>Takes room, and counts down, only while an offer with an id is known.</summary>
    private void ShowOffer()
    {
        var end = _specialOffer is { Id: not null } offer ? offer.EndsAt : (DateTime?)null;
        Button.SetActive(end is not null);
        counterText.Setup(end);
    }

    private void EndOffer()
    {
        _specialOffer = null;
        ShowOffer();
    }
}
