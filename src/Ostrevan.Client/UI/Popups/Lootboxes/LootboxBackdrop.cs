namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>The whole-screen ground of the lootbox popups: the lootbox's own picture, on the bar colour until it comes.</summary>
internal static class LootboxBackdrop
{
    public static Image Create(out Image picture) =>
        Ui.Box(Role.Toolbar)
            .Named("PopupBackground")
            .Fill()
            .Touchable()
            .Holding(
                new Image { IsPicture = true, Fit = SpriteFit.Cover }
                    .Named("Backdrop")
                    .Fill()
                    .As(out picture)
            );
}
