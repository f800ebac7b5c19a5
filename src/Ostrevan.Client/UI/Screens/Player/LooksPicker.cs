using Ostrevan.Client.Models.Personalisation;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>
/// A grid of avatars or of frames, headed by a tile that the picker makes itself. A tap on a locked tile tells how to
/// unlock it, on one for sale offers it, and on an owned one picks it; the tab sends nothing until it is accepted.
/// </summary>
public abstract class LooksPicker : View
{
    public const int ElementsInRow = 4;

    /// <summary>Between the tiles; a tooltip at the end of a row reaches out past its tile by as much.</summary>
    private const float Spacing = 10;

    private readonly List<LookTile> _tiles = [];
    private SceneObject grid = null!;

    /// <summary>The id picked at set-up, which Cancel returns to.</summary>
    protected string? SettedID { get; private set; } = "";
    public string? PickedID { get; private set; } = "";
    protected PersonalItem? PickedItem { get; private set; }
    protected IReadOnlyList<LookTile> Tiles => _tiles;

    /// <summary>"avatar" or "frame", as the texts name it.</summary>
    protected abstract string ItemWord { get; }

    public bool IsChanged() => !string.Equals(SettedID, PickedID, StringComparison.Ordinal);

    public void Clear()
    {
        foreach (var tile in _tiles)
        {
            StopHearing(tile);
            tile.Object.Destroy();
        }
        _tiles.Clear();
        (SettedID, PickedID, PickedItem) = ("", "", null);
    }

    public void Pick(string? id)
    {
        foreach (var tile in _tiles)
        {
            var isPicked = string.Equals(tile.Id, id, StringComparison.Ordinal);
            tile.Pick(isPicked);
            if (isPicked)
                PickedItem = tile.Data;
        }
        PickedID = id;
    }

    /// <summary>Back to what was worn at set-up, and says so.</summary>
    public void RedoPicked()
    {
        Pick(SettedID);
        if (_tiles.Find(tile => tile.IsPicked) is { } tile)
            RaiseChange(tile);
    }

    protected static SceneObject Create(LooksPicker picker, string titleKey, Node? trailing = null) =>
        Ui.Card(
                Ui.Row(Ui.Text(titleKey, TextStyle.Strong).Grow(), trailing),
                Ui.Grid(ElementsInRow).Named("Grid").Gap(Spacing).As(out picker.grid)
            )
            .Add(picker)
            .Object;

    protected LookTile AddTile(PersonalItem data, string? id, bool isPicked)
    {
        var tile = NewTile(grid);
        var column = _tiles.Count % ElementsInRow;
        tile.SetTooltipPosition(
            _tiles.Count == 0 || column == 0 ? LookTile.TooltipPosition.Left
                : column == ElementsInRow - 1 ? LookTile.TooltipPosition.Right
                : LookTile.TooltipPosition.Center,
            Spacing
        );
        tile.Setup(data, id);
        _tiles.Add(tile);
        if (isPicked)
        {
            SettedID = id;
            Pick(id);
        }
        return tile;
    }

    /// <summary>A tile of the picker's own kind in the grid, whose taps come to <see cref="HandleOnTap"/>.</summary>
    protected abstract LookTile NewTile(SceneObject grid);

    protected abstract void StopHearing(LookTile tile);

    protected abstract void RaiseChange(LookTile tile);

    protected abstract void RaiseBuy(LookTile tile, Action onPurchased);

    protected void HandleOnTap(LookTile tile)
    {
        if (tile.Id is not (null or "") && !tile.Data.IsUnlocked)
            tile.ShowTooltip(tile.Data.UnlockMessage);
        else if (!tile.IsOwned)
            OfferPurchase(tile);
        else
        {
            Pick(tile.Id);
            RaiseChange(tile);
        }
    }

    private void OfferPurchase(LookTile tile) =>
        Popups.ShowText(
            PurchaseText(tile.Data),
            null,
            new(Texts.Get("global.no"), "No", popup => popup.ClosePopup(), Role.Negative),
            new(
                Texts.Get("global.yes"),
                "Yes",
                popup =>
                {
                    popup.ClosePopup();
                    try
                    {
                        RaiseBuy(tile, () => Purchased(tile));
                    }
                    catch (Exception)
                    {
                        Log.Error($"Caught an exception while changin {ItemWord} to: {tile.Id}");
                    }
                }
            )
        );

    private void Purchased(LookTile tile)
    {
        tile.Data.ItemsCount = 1;
        tile.Setup(tile.Data, tile.Id);
        Pick(tile.Id);
        RaiseChange(tile);
    }

    private string PurchaseText(PersonalItem item)
    {
        const string Coin = "<sprite=0>";
        var key = $"personalize.do.you.want.unlock.{ItemWord}";
        return (item.CashPrice, item.CoinsPrice) switch
        {
            ({ } cash, { } coins) => Texts.Format($"{key}.cash.coins", $"{cash:n0}", $"{coins:n0}", Coin),
            ({ } cash, null) => Texts.Format($"{key}.cash", $"{cash:n0}"),
            // A frame's text takes the coins and their icon as one figure, an avatar's as two.
            (null, { } coins) when item is Frame => Texts.Format($"{key}.coins", $"{coins:n0}{Coin}"),
            (null, { } coins) => Texts.Format($"{key}.coins", $"{coins:n0}", Coin),
            _ => Texts.Get(key),
        };
    }
}
