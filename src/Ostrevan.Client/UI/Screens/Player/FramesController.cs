/*
 * Fills a grid with a tile for each frame that the config knows, headed by one for wearing no
 * frame, and reports picks and purchases through events. Setup clears the grid, adds the tiles and
 * counts those held in full. A tap goes from the tile to the base class's HandleOnTap, which comes
 * back through RaiseChange or RaiseBuy. The picked id and the id picked at set-up are kept in the
 * base class.
 */
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The frames to pick from, headed by no frame at all. Each goes round the avatar picked, for a preview.</summary>
public sealed class FramesController : LooksPicker
{
    private Label collectedFramesLabel = null!;

    public event Action? OnChangeFrame;

    /// <summary>Carries the id, the coins price, the cash price and what to do once it is bought.</summary>
    public event Action<string, long?, long?, Action>? OnBuyFrame;

    /// <summary>
    /// Null when the leading tile is picked but an empty string after Clear, so a reader must take
    /// both as no frame.
    /// </summary>
    public string? PickedFrameID => PickedID;
    protected override string ItemWord => "frame";

    public static SceneObject Create(out FramesController picker)
    {
        picker = new FramesController();
        return Create(
                picker,
                "personalize.frames",
                Ui.Label(TextStyle.Caption).Named("Collected").As(out picker.collectedFramesLabel)
            )
            .Named("FramesController");
    }

    /// <param name="avatar">With none, the frames go round the default picture.</param>
    public void Setup(List<Frame>? frames, PlayerAvatar? avatar, string? currentFrameID)
    {
        Clear();
        if (frames is null or [])
            return;

        var level = Service<IUserProfileService>().Level;
        // The null id makes this tile count as owned whatever its counts. It is picked for a null
        // or an empty current id, and the id to return to is null in both cases.
        Add(new Frame { FrameID = null, IsUnlocked = true }, isPicked: string.IsNullOrEmpty(currentFrameID));
        var catalogue = GetConfig<PlayerFramesConfigBridge>();
        var collected = 0;
        foreach (var frame in frames)
        {
            // A frame that the config lacks gets no tile, so it is missing from the total too.
            if (catalogue.GetFrameByID(frame.FrameID) is not { } known)
            {
                Log.Error($"Config is missing frame with id: {frame.FrameID}");
                continue;
            }
            var tile = Add(frame, isPicked: frame.FrameID == currentFrameID);
            if (known.FrameImages is [])
            {
                Log.Error($"There is no frame with ID: {frame.FrameID} or it's images are empty");
                tile.DisableTaps();
            }
            // A frame held 1 of 1 counts; one held 0 of 1 is unlocked but still for sale, so it
            // does not.
            if (frame.IsUnlocked && LookTile.IsHeldInFull(frame))
                collected++;
        }
        collectedFramesLabel.Text = Texts.Format("global.collected.x.x", collected, Tiles.Count);

        LookTile Add(Frame frame, bool isPicked)
        {
            // SetAvatar draws with the frame and level that SetFrame stores, so the frame has to
            // be set first.
            var tile = AddTile(frame, frame.FrameID, isPicked);
            tile.SetFrame(frame.FrameID, level);
            tile.SetAvatar(avatar);
            return tile;
        }
    }

    /// <summary>Puts the avatar picked in every frame.</summary>
    public void ChangeAvatar(PlayerAvatar? avatar)
    {
        foreach (var tile in Tiles)
            tile.SetAvatar(avatar);
    }

    public bool IsFrameChanged() => IsChanged();

    public void RedoPickedFrame() => RedoPicked();

    protected override LookTile NewTile(SceneObject grid)
    {
        var tile = SingleFrameController.Template.Instantiate(grid);
        tile.OnTapFrame += HandleOnTap;
        return tile;
    }

    protected override void StopHearing(LookTile tile) => ((SingleFrameController)tile).OnTapFrame -= HandleOnTap;

    protected override void RaiseChange(LookTile tile) => OnChangeFrame?.Invoke();

    /// <summary>
    /// The id is not null here: only a tile that is not owned is offered for sale, and a tile
    /// without an id counts as owned.
    /// </summary>
    protected override void RaiseBuy(LookTile tile, Action onPurchased) =>
        OnBuyFrame?.Invoke(tile.Id!, tile.Data.CoinsPrice, tile.Data.CashPrice, onPurchased);
}
