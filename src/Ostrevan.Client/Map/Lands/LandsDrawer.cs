/*
 * Turns drawable lands into ground quads with a clickable pin each, kept in one list without
 * duplicate ids. Serve must hand over the map before anything is drawn, since the geometry is
 * worked out through it. Drawing adds the new lands and then drops those off screen, and
 * RecalculatePosition shifts the listed nodes when the map's centre moves. A pin click runs
 * through HandleOnLandClick, which updates the single selection before it raises OnLandClick. Both
 * ways of removing lands go through DestroyLand, which also clears the selection and raises
 * OnLandDestroy.
 */
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>Draws the lands of the buy level as quads with pins, keeps them on their places and lets one be selected.</summary>
public sealed class LandsDrawer : Component
{
    private const float landPositionY = 0.002f;
    /// <summary>
    /// A share of the land's width and height added on each side, so the overlay measures 1.1 times
    /// the land both ways.
    /// </summary>
    private readonly float activeLandOffset = 0.05f;
    private readonly int _mapSortingLayerID = MapLayers.Map;

    // The fills of a land's quad, and of the overlay on a selected land by its state.
    private readonly Color landMaterial = LandColors.Land;
    private readonly Color ownedLandMaterial = LandColors.Owned;
    private readonly Color landCanBuyMaterial = LandColors.CanBuy;
    private readonly Color landSoldMaterial = LandColors.Sold;
    private readonly Color landCannotAffordMaterial = LandColors.CannotAfford;
    private readonly Color landTooFarMaterial = LandColors.TooFar;

    private readonly List<LandObject> _lands = [];
    private AbstractMapFacade _abstractMap = null!;
    /// <summary>
    /// The centre from which the next displacement is measured. Drawing a land and moving the map
    /// both update it.
    /// </summary>
    private GeoPoint _previousMapCenter;

    private GeoBounds _screenBounds;
    /// <summary>
    /// Until bounds have been given, visibility is tested against null instead of a default, empty
    /// rectangle.
    /// </summary>
    private bool _isScreenBoundsSet;
    private LandObject? _activeLandObject;
    private WorldMesh? _spawnedActiveLand;

    /// <summary>
    /// Both events start with an empty handler, so they can be raised without a null check.
    /// </summary>
    public event Action<string> OnLandClick = _ => { };
    public event Action<string> OnLandDestroy = _ => { };

    public IReadOnlyList<LandObject> Lands => _lands;

    public void Serve(AbstractMapFacade map) => _abstractMap = map;

    public void SetScreenBounds(GeoBounds bounds)
    {
        _screenBounds = bounds;
        _isScreenBoundsSet = true;
    }

    public void DrawLandsWithPins(List<MapLandDrawable> landsToDraw)
    {
        foreach (var land in landsToDraw)
            DrawLandWithPin(land);
        RemoveLandsNotVisibleOnScreen();
    }

    public void RecalculatePosition(double lat, double lon)
    {
        // With nothing drawn the stored centre may go stale, since drawing the next land sets it
        // anew.
        if (_lands.Count == 0)
            return;

        // Must be worked out before the stored centre is overwritten, or the displacement would be
        // measured from the new centre to itself.
        var displacement = LandGeometry.Displacement(_abstractMap, new(lat, lon), _previousMapCenter);
        _previousMapCenter = new(lat, lon);
        LandGeometry.RecalculateLandPosition(_lands.Select(land => land.Node), displacement);
    }

    /// <summary>Destroys a land before letting it go, so that none lingers once it is off the list.</summary>
    public void RemoveLandsNotVisibleOnScreen()
    {
        // ToList finishes the search first, because the loop removes from the list that is being
        // searched.
        foreach (var land in _lands.Where(land => !IsLandVisible(land)).ToList())
        {
            DestroyLand(land);
            _lands.Remove(land);
        }
    }

    public void ClearObjects()
    {
        // DestroyLand skips a land that is no longer listed, so the list is emptied only after the
        // loop.
        foreach (var land in _lands.ToList())
            DestroyLand(land);
        _lands.Clear();
    }

    public void DeselectActiveLand()
    {
        DestroyActiveLandObject();
        _activeLandObject = null;
    }

    private Color GetDefaultLandMaterial(LandState state) =>
        state == LandState.Owned ? ownedLandMaterial : landMaterial;

    /// <summary>
    /// TaxOverload shares the colour of CannotAfford, and the last arm takes TooFar and Null. Owned
    /// and Portfolio do not get this far, as SelectLand returns before an overlay is made for them.
    /// </summary>
    private Color GetActiveLandMaterial(LandState state) =>
        state switch
        {
            LandState.CanBuy => landCanBuyMaterial,
            LandState.Sold => landSoldMaterial,
            LandState.CannotAfford or LandState.TaxOverload => landCannotAffordMaterial,
            _ => landTooFarMaterial,
        };

    private bool IsLandSpawned(string id) => _lands.Exists(land => land.LandID == id);

    private void DrawLandWithPin(MapLandDrawable drawable)
    {
        // A land already listed keeps its quad, pin and record, so new values for the same id show
        // only after it has been removed and drawn again.
        if (IsLandSpawned(drawable.LandID))
            return;

        var land = new LandObject(drawable);
        land.Mesh = LandGeometry.Shape(
            land.LandID,
            this,
            LandGeometry.GenerateLandMesh(_abstractMap, land.West, land.South, land.East, land.North),
            LandGeometry.QuadTriangles,
            GetDefaultLandMaterial(land.LandState),
            _mapSortingLayerID,
            landPositionY
        );
        // Set before the pin is added, because AddPinToLand hangs the pin on this node and gives
        // up without it.
        land.Node = land.Mesh.Object;
        AddPinToLand(land);
        _previousMapCenter = _abstractMap.Center;
        _lands.Add(land);
    }

    private void AddPinToLand(LandObject land)
    {
        if (!land.Node.IsAlive())
        {
            Log.Error("Cannot spawn pin without spawned land object.");
            return;
        }

        var pin = land.SpawnedPinObject = LandPinPrefab.Template.Instantiate(land.Node);
        // SetupLand divides by the node's scale, so the pin starts at the same world size whatever
        // that scale is: at half of baseParentScaleValue the pin's own scale is 14 instead of 7.
        pin.SetupLand(LandObjectToBuyLandPin(land), land.Node.Transform.LocalScale.X);
        pin.OnPinClick += HandleOnLandClick;
        // The land's node stands at the world origin, so its own units are still those of the world.
        pin.Transform.LocalPosition = LandGeometry.Ground(_abstractMap, land.Center, landPositionY + 0.002f);
    }

    private static MapBuyLandPin LandObjectToBuyLandPin(LandObject land) =>
        new(land.LandID, land.PriceCoins, land.LandState, land.BaseValue, land.Tax);

    private bool IsLandVisible(LandObject land) =>
        LandGeometry.IsPointOnScreen(_isScreenBoundsSet ? _screenBounds : null, land.Center, land.Size);

    private void DestroyLand(LandObject land)
    {
        if (!_lands.Contains(land))
            return;

        // Deselecting comes first, while the node that the overlay was shaped on still exists.
        // OnLandDestroy is then raised before the pin and the node are destroyed, with the land
        // still on the list.
        if (_activeLandObject == land)
            DeselectActiveLand();
        if (land.Mesh.IsAlive())
            land.Mesh.DestroyComponent();
        OnLandDestroy(land.LandID);
        land.SpawnedPinObject?.Object.Destroy();
        land.Node?.Destroy();
    }

    private void HandleOnLandClick(string id)
    {
        if (_lands.Find(land => land.LandID == id) is not { } land)
            return;

        SelectLand(land);
        OnLandClick(id);
    }

    private void SelectLand(LandObject land)
    {
        // Kept because deselecting clears the field. A second tap on the selected land therefore
        // only deselects it, and an Owned or Portfolio land clears the old selection without
        // getting an overlay. OnLandClick follows in all these cases.
        var previous = _activeLandObject;
        DeselectActiveLand();
        if (previous?.LandID == land.LandID || land.LandState is LandState.Owned or LandState.Portfolio)
            return;

        _activeLandObject = land;
        SpawnActiveLandObject(land);
    }

    /// <summary>The overlay over a selected land, a little larger than the land, in the colour of its state.</summary>
    private void SpawnActiveLandObject(LandObject land)
    {
        var (width, height) = (land.East - land.West, land.North - land.South);
        // Its height of 0.003 puts the overlay above the land's quad at 0.002 and below the pin at
        // 0.004.
        _spawnedActiveLand = LandGeometry.Shape(
            land.LandID + "_ActiveMesh",
            land.Node!,
            LandGeometry.GenerateLandMesh(
                _abstractMap,
                land.West - activeLandOffset * width,
                land.South - activeLandOffset * height,
                land.East + activeLandOffset * width,
                land.North + activeLandOffset * height
            ),
            LandGeometry.QuadTriangles,
            GetActiveLandMaterial(land.LandState),
            MapLayers.Map,
            landPositionY + 0.001f
        );
    }

    /// <summary>
    /// The reference is dropped even if the overlay is already gone, so this can be called with
    /// nothing selected.
    /// </summary>
    private void DestroyActiveLandObject()
    {
        if (_spawnedActiveLand.IsAlive())
            _spawnedActiveLand.Object.Destroy();
        _spawnedActiveLand = null;
    }

    /// <summary>The drawer's record of one drawn land.</summary>
    public sealed class LandObject(MapLandDrawable land) : IMapLandDrawable, IMapBuyLandPin
    {
        public string LandID { get; } = land.LandID;
        public double West { get; } = land.West;
        public double South { get; } = land.South;
        public double East { get; } = land.East;
        public double North { get; } = land.North;
        public GeoPoint Center => new(South + (North - South) * 0.5, West + (East - West) * 0.5);
        /// <summary>
        /// An extent and not a place: latitude holds the height and longitude the width. South 10,
        /// North 12, West 20 and East 24 give a size of (2, 4) around the centre (11, 22).
        /// </summary>
        public GeoPoint Size => new(Math.Abs(North - South), Math.Abs(East - West));
        /// <summary>
        /// Copied when the land is drawn. Setting it recolours nothing by itself, but the next
        /// selection reads it for the overlay.
        /// </summary>
        public LandState LandState { get; set; } = land.LandState;
        public long PriceCoins { get; } = land.PriceCoins;
        public long BaseValue { get; } = land.BaseValue;
        public double Tax { get; } = land.Tax;
        public SceneObject? Node { get; set; }

        /// <summary>The land's quad, on <see cref="Node"/>.</summary>
        public WorldMesh? Mesh { get; set; }
        public LandPinPrefab? SpawnedPinObject { get; set; }
    }
}
