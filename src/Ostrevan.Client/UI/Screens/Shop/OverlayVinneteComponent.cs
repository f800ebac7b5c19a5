namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>Veils the shop while a ticket purchase is on its way, so that nothing else can be tapped meanwhile.</summary>
public sealed class OverlayVinneteComponent : View
{
    private ShopScreen _screen = null!;

    public static SceneObject Create(ShopScreen screen) =>
        Ui.Area(Ui.Spinner(Role.OnDark, 44).Pin(Anchor.Center))
            .Named("OverlayVinnete")
            .On(Role.Veil)
            .Touchable()
            .Fill()
            .Add(new OverlayVinneteComponent { _screen = screen })
            .Object;

    protected override void Start()
    {
        if (_screen.GetComponentInChildren<BankViewPagerTab>(includeInactive: true) is { } bankTab)
            bankTab.IsVinyetteActiveObservable.Watch(Object.SetActive, UntilDestroyed);
    }
}
