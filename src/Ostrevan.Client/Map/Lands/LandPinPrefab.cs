using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>The tag that stands on a land of the buy level: its value and tax, with a sprite and size for its state and price.</summary>
public sealed class LandPinPrefab : Component
{
    public const float valueFontSize = 3.5f;
    public const float taxFontSize = 2.5f;
    private const float landActivateDragTreshold = 10;

    private WorldSprite pin = null!;
    private WorldText valueAndTaxOrOwner = null!;
    private Collider collider = null!;
    private MapBuyLandPin? _mapLandPin;
    private float _sizeMultiplier = 1;
    private Vector2 _clickPointerPosition;

    public event Action<string>? OnPinClick;

    /// <summary>By rising price. The last one holds the highest.</summary>
    public List<PriceTreshold> PriceTresholds { get; set; } = [new(0, 1), new(2_500, 1.15f), new(5_000, 1.3f)];

    public List<LandStatePin> landStatePinStandard { get; init; } = Pins("tag");
    public List<LandStatePin> landStatePinBiggest { get; init; } = Pins("tag_big");
    public Sprite? defaultPin { get; init; } = Sprite.Load("lands/tag_default");
    public float pinVerticalPosition { get; init; } = 0.45f;
    public float soldVerticalPosition { get; init; } = 0.3f;

    /// <summary>The scale of a land's node drawn where the buy level opens, zoom 16.5, under a map first shown at zoom 10.</summary>
    public float baseParentScaleValue { get; init; } = MathF.Pow(2, 10 - 16.5f);

    /// <summary>The pin's size in world units on a land drawn at that height; it then grows and shrinks with the ground.</summary>
    public float baseLandScaleValue { get; init; } = 7;

    public float SizeMultiplier => _sizeMultiplier;
    public string Label => valueAndTaxOrOwner.Text;
    public bool IsLabelShown => valueAndTaxOrOwner.Object.IsActive;
    public Sprite? PinSprite => pin.Sprite;

    public static readonly Template<LandPinPrefab> Template = new(
        "LandPin",
        prefab =>
            prefab
                .LaidFlat()
                .Holding(
                    new Collider { Size = new(1.5f, 0.8f), Center = new(0, 0.45f) }
                        .Named("Collider")
                        .As(out prefab.collider),
                    new WorldSprite { Size = new(1.6f, 0.9f) }
                        .Named("Pin")
                        .As(out prefab.pin)
                        .Holding(
                            new WorldText
                            {
                                FontSize = valueFontSize,
                                PointSize = 0.1f,
                                Color = Color.White,
                            }
                                .Named("ValueAndTax")
                                .At(0, 0.05f, -0.001f)
                                .As(out prefab.valueAndTaxOrOwner)
                        )
                )
    );

    public static IEnumerable<LandState> States => Enum.GetValues<LandState>();

    public void SetupLand(MapBuyLandPin buyLandPin, float landObjectScale)
    {
        var scale = baseParentScaleValue / landObjectScale * baseLandScaleValue;
        Transform.LocalScale = new Vector3(scale, scale, 0);
        _mapLandPin = buyLandPin;
        _sizeMultiplier = buyLandPin.LandState switch
        {
            LandState.CanBuy or LandState.Owned or LandState.TooFar or LandState.CannotAfford => GetSizeMultiplier(),
            LandState.Sold or LandState.Portfolio => PriceTresholds is [.., var last] ? last.SizeMultiplier : 1,
            _ => 1,
        };
        valueAndTaxOrOwner.Text = LabelOf(buyLandPin.BaseValue, buyLandPin.Tax);
        pin.Transform.LocalScale = new Vector3(_sizeMultiplier);
        pin.Sprite = GetLandStateSprite();
    }

    /// <summary>The value, and on a second line the tax when there is one.</summary>
    public static string LabelOf(long value, double tax)
    {
        var money = StringFormat.ToKMBTQ(value);
        return tax > 0
            ? string.Format(
                CultureInfo.InvariantCulture,
                "<size={0}><b>{1}</b></size>\n<size={2}>{3}% Tax</size>",
                valueFontSize,
                money,
                taxFontSize,
                Percent(tax)
            )
            : string.Format(CultureInfo.InvariantCulture, "<size={0}><b>{1}</b></size>", valueFontSize, money);
    }

    /// <summary>A fraction as a percentage with at most two decimals, in the decimal sign of the player's language.</summary>
    public static string Percent(double fraction) => $"{fraction * 100:0.##}";

    /// <summary>That of the highest positive threshold strictly below the price, else the first's.</summary>
    public float GetSizeMultiplier()
    {
        if (PriceTresholds is not [var first, ..])
        {
            Log.Error("Price tresholds are null or empty");
            return 1;
        }

        var (result, running) = (first.SizeMultiplier, 0L);
        foreach (var threshold in PriceTresholds)
        {
            if (threshold.CoinPriceTreshold < _mapLandPin!.PriceCoins && threshold.CoinPriceTreshold > running)
                (running, result) = (threshold.CoinPriceTreshold, threshold.SizeMultiplier);
        }
        return result;
    }

    protected override void Awake()
    {
        if (landStatePinStandard.Count != landStatePinBiggest.Count)
            Log.Error("Land state pins biggest and standard lists should have the same size.");
        collider.Pressed += () => _clickPointerPosition = InputState.Current.Position;
        collider.Clicked += HandleRelease;
    }

    protected override void OnDestroy() => OnPinClick = null;

    private static List<LandStatePin> Pins(string kind) =>
        [
            .. new[]
            {
                LandState.CanBuy,
                LandState.Sold,
                LandState.Owned,
                LandState.TooFar,
                LandState.CannotAfford,
            }.Select(state => new LandStatePin(
                Sprite.Load($"lands/{kind}_{state.ToString().ToLowerInvariant()}"),
                state
            )),
        ];

    private Sprite? GetLandStateSprite()
    {
        var isSold = _mapLandPin!.LandState == LandState.Sold;
        valueAndTaxOrOwner.SetActive(!isSold);
        pin.Transform.LocalPosition = new(0, isSold ? soldVerticalPosition : pinVerticalPosition, 0);
        // The biggest pins are only those of the last band, however their multiplier was reached.
        var pins =
            PriceTresholds is [.., var last] && _sizeMultiplier == last.SizeMultiplier
                ? landStatePinBiggest
                : landStatePinStandard;
        return pins.Find(entry => entry.LandState == _mapLandPin.LandState)?.PinSprite ?? defaultPin;
    }

    private void HandleRelease()
    {
        var moved = Vector2.Abs(InputState.Current.Position - _clickPointerPosition);
        if (
            EventsSystem.IsPointerOverUIObject()
            || _mapLandPin is null
            || _mapLandPin.LandState == LandState.Null
            || moved.X >= landActivateDragTreshold
            || moved.Y >= landActivateDragTreshold
        )
            return;

        OnPinClick?.Invoke(_mapLandPin.LandID);
    }

    public sealed record PriceTreshold(long CoinPriceTreshold, float SizeMultiplier);

    public sealed record LandStatePin(Sprite? PinSprite, LandState LandState);
}
