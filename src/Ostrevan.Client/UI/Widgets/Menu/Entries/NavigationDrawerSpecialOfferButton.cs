using System.Diagnostics.CodeAnalysis;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>A banner that takes room only while a coin promotion runs.</summary>
public sealed class NavigationDrawerSpecialOfferButton : NavigationDrawerElement
{
    private PromotionTimer counterText = null!;
    private SpecialOffer? _specialOffer;

    /// <summary>The banner keeps its own ground and white lettering whether its screen shows or not; it shows the
    /// coin pile in place of a glyph.</summary>
    [SetsRequiredMembers]
    public NavigationDrawerSpecialOfferButton()
    {
        TitleKey = "menu.coin.promotion";
        selectedColor = deselectedColor = borderSelectedColor = borderDeselectedColor = Role.Toolbar;
        contentSelectedColor = contentDeselectedColor = Role.OnDark;
    }

    public override void Setup()
    {
        base.Setup();
        SetupSpecialOffer().Logged().Forget();
    }

    public override void Select()
    {
        base.Select();
        titleText.Colored(Color.White);
    }

    public override void Deselect()
    {
        base.Deselect();
        titleText.Colored(Color.White);
    }

    protected override SceneObject Layout() =>
        Ui.Row(
                Ui.Art("common/coin_pile", 36),
                Ui.Text(TitleKey, TextStyle.Button with { Size = 15 }).Grow().As(out titleText),
                PromotionTimer.Create(Role.Coins).Set(timer => timer.OnTimerEnd += EndOffer).As(out counterText)
            )
            .Pad(Ui.Gap, 0, Ui.Margin, 0)
            .Height(48)
            .Margin(bottom: 6)
            .On(Role.Toolbar, Radius)
            .FadingTo(Role.HeaderGlow);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowOffer();
    }

    /// <summary>An answer without an id leaves the entry as it was.</summary>
    private async Task SetupSpecialOffer()
    {
        var cts = Cts;
        _specialOffer = (await Service<IBankService>().GetSpecialOffer(cts).Succeeded(cts)).Content;
        if (_specialOffer?.Id is not null)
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
