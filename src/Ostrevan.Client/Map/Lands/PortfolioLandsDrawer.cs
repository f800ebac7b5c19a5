/*
 * Draws the player's lands on the map in one of two forms, chosen by zoom in DrawLandsWithPins.
 * Close in, each land gets a mesh and a pin, and lands that leave the screen are destroyed;
 * further out, GetLandGroupRegions lays a grid over the screen and a cell that holds lands gets a
 * counter. Switching form clears the other one. Serve and SetScreenBounds must come first, and
 * RecalculatePosition keeps what is drawn in place as the map's centre moves.
 */
using System.Globalization;
using System.Numerics;
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Lands;

/// <summary>Draws the player's lands one by one close in, and further out a counter for each cell of a grid that holds some.</summary>
public sealed class PortfolioLandsDrawer : Component
{
    private readonly float landPositionY = 0.002f;
    private readonly float landContentPositionY = 0.003f;
    private const float RecentredCounterHeight = 0.004f;

    private readonly List<PortfolioLandObject> _spawnedLands = [];
    /// <summary>
    /// Keyed by LandsGroupRegion.ID, which is made from the cell's south-west corner.
    /// </summary>
    private readonly Dictionary<string, LandsGroupRegion> _spawnedLandGroups = [];
    private AbstractMapFacade _abstractMap = null!;
    private float _lastGroupZoom;
    /// <summary>
    /// The map centre that the drawn lands were last placed for; RecalculatePosition measures the
    /// next move from it.
    /// </summary>
    private GeoPoint _previousMapCenter;

    private GeoBounds _screenBounds;
    private bool _isScreenBoundsSet;

    public event Action<string> OnLandClick = _ => { };
    public event Action<string> OnLandDestroy = _ => { };

    /// <summary>Below this zoom the lands are counted by cell.</summary>
    public float ZoomFromWhichNotGroupLands { get; init; } = 14;

    /// <summary>Holds the counters, which the map draws over the player's own marker.</summary>
    public SceneObject Counters { get; } = new("PortfolioLandCounters");

    public IReadOnlyList<PortfolioLandObject> Lands => _spawnedLands;
    public IReadOnlyCollection<LandsGroupRegion> Groups => _spawnedLandGroups.Values;

    public void Serve(AbstractMapFacade map) => _abstractMap = map;

    public void SetScreenBounds(GeoBounds bounds)
    {
        _screenBounds = bounds;
        _isScreenBoundsSet = true;
    }

    protected override void Awake() => Object.Holding(Counters);

    public void DrawLandsWithPins(List<MapLandDrawable> landsToDraw, float zoom)
    {
        if (!_isScreenBoundsSet)
            return;
        var bounds = _screenBounds;

        // Exactly at the threshold the lands are drawn one by one: with 14, zoom 13.9 groups them
        // and 14 does not.
        if (zoom < ZoomFromWhichNotGroupLands)
        {
            ClearObjects();
            GroupLands(GetLandGroupRegions(bounds, zoom), landsToDraw);
            return;
        }

        ClearLandsGroupes();
        foreach (var land in landsToDraw)
            DrawLandWithPin(land);
        // Runs after drawing, so lands from the list that lie off screen are removed again in the
        // same pass.
        RemoveLandsNotVisibleOnScreen();
    }

    public void RecalculatePosition(double lat, double lon)
    {
        if (_spawnedLands.Count == 0 && _spawnedLandGroups.Count == 0)
            return;

        // Lands move by the shift since the last centre, so the old centre must be read before it
        // is overwritten. Counters are instead placed afresh from their cell's centre.
        var displacement = LandGeometry.Displacement(_abstractMap, new(lat, lon), _previousMapCenter);
        _previousMapCenter = new(lat, lon);
        LandGeometry.RecalculateLandPosition(_spawnedLands.Select(land => land.Node), displacement);
        foreach (var group in _spawnedLandGroups.Values)
            if (group.SpawnedPrefab.IsAlive())
                group.SpawnedPrefab.Transform.Position = LandGeometry.Ground(
                    _abstractMap,
                    group.Center,
                    RecentredCounterHeight
                );
    }

    public void ClearObjects()
    {
        // DestroyLand leaves the list alone, so the list is emptied afterwards. The copy keeps the
        // loop valid should a subscriber of OnLandDestroy cause the list to change.
        foreach (var land in _spawnedLands.ToList())
            DestroyLand(land);
        _spawnedLands.Clear();
    }

    public void ClearLandsGroupes()
    {
        foreach (var group in _spawnedLandGroups.Values)
            group.SpawnedPrefab?.Object.Destroy();
        _spawnedLandGroups.Clear();
    }

    /// <summary>The cell for a zoom, in degrees of latitude and longitude.</summary>
    public static (double Height, double Width) CellSize(float zoom, float groupBelow = 14)
    {
        const double Height = 10;
        const double Width = 15;
        if (groupBelow < 5)
            return (Height, Width);

        // Finds the whole-zoom step that contains the zoom and shrinks the cell with the square of
        // that step. With grouping below 14, zoom 6.5 stops at i = 2, so the divisor is 5 * 2 * 2
        // = 20 and the cell is 0.5 by 0.75 degrees; zoom 5.5 stops at i = 1 and gives 2 by 3.
        for (var i = 0; ; i++)
        {
            // Reached when the zoom is past the last grouped step, for instance 14.5 at i = 10. It
            // also ends the loop.
            if (5 + i > groupBelow)
                return (Height, Width);
            if (zoom > 5 + i)
                continue;
            // Step 0 has to return here, since its divisor would be zero. It uses the same 2 by 3
            // cell as step 1.
            if (zoom <= 5)
                return (2, 3);
            var divisor = 5f * i * i;
            return (Height / divisor, Width / divisor);
        }
    }

    /// <summary>The grid over the bounds, anchored at the 180th meridian and the north pole, row by row from the south.</summary>
    public List<LandsGroupRegion> GetLandGroupRegions(GeoBounds bounds, float zoom)
    {
        // A cell's ID holds its corner but not its size, so a counter from another zoom could be
        // taken for a cell of this grid. The old counters are therefore cleared first.
        if (zoom != _lastGroupZoom)
        {
            _lastGroupZoom = zoom;
            ClearLandsGroupes();
        }

        var (h, w) = CellSize(zoom, ZoomFromWhichNotGroupLands);
        // Rounds the bounds outward to grid lines. With w = 3, a west bound of 10 gives 180 - 3 *
        // 56 - 3 = 9 and an east bound of 20 gives 183 - 3 * 54 = 21. The anchor does not depend
        // on the bounds, so panning picks other cells of the same grid.
        var west0 = 180 - w * Math.Floor((180 - bounds.West) / w) - w;
        var east0 = w + 180 - w * Math.Ceiling((180 - bounds.East) / w);
        var south0 = 90 - h * Math.Floor((90 - bounds.South) / h) - h;
        var north0 = h + 90 - h * Math.Ceiling((90 - bounds.North) / h);
        // The cast truncates, so the added one covers a quotient that rounding leaves just short
        // of a whole number; when the quotient is exact, it adds a spare column or row. From 9 to
        // 21 this makes 12 / 3 + 1 = 5 columns, the last starting at 21.
        var (columns, rows) = ((int)(Math.Abs(east0 - west0) / w) + 1, (int)(Math.Abs(north0 - south0) / h) + 1);
        var regions = new List<LandsGroupRegion>(columns * rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            regions.Add(
                new(west0 + w * column, south0 + h * row, west0 + w * (column + 1), south0 + h * (row + 1), h, w)
            );
        return regions;
    }

    /// <summary>
    /// Strict on all four sides, so a point on a shared edge counts in neither cell: longitude 12
    /// is in neither 9 to 12 nor 12 to 15.
    /// </summary>
    public static bool IsPointInRegion(LandsGroupRegion region, GeoPoint point) =>
        region.S < point.Latitude
        && point.Latitude < region.N
        && region.W < point.Longitude
        && point.Longitude < region.E;

    /// <summary>
    /// Counts each land by its centre, so a land that spans two cells is counted once at most.
    /// </summary>
    private void GroupLands(List<LandsGroupRegion> regions, List<MapLandDrawable> lands)
    {
        ClearRegionCoutner(regions);
        foreach (var land in lands.ToList())
        {
            var center = new GeoPoint(land.CenterLat, land.CenterLon);
            foreach (var region in regions.Where(region => IsPointInRegion(region, center)))
                region.LandsCoords.Add(center);
        }
        SpawnLandGroups(regions);
    }

    private static void ClearRegionCoutner(List<LandsGroupRegion> regions) =>
        regions.ForEach(region => region.LandsCoords.Clear());

    private void SpawnLandGroups(List<LandsGroupRegion> regions)
    {
        // A cell already on the map keeps its counter and gets the new number, or loses the
        // counter when it is empty. Cells outside the given grid are not visited, so their
        // counters stay until the groups are cleared.
        foreach (var region in regions)
        {
            if (_spawnedLandGroups.TryGetValue(region.ID, out var shown))
            {
                if (region.LandsCoords.Count > 0)
                {
                    shown.SpawnedPrefab?.SetCounter(region.LandsCoords.Count);
                }
                else
                {
                    shown.SpawnedPrefab?.Object.Destroy();
                    _spawnedLandGroups.Remove(region.ID);
                }
            }
            else if (region.LandsCoords.Count > 0)
            {
                var counter = PortfolioLandGroupPrefab.Template.Instantiate(Counters);
                counter.SetCounter(region.LandsCoords.Count);
                counter.Transform.Position = LandGeometry.Ground(_abstractMap, region.Center, landContentPositionY);
                // 0.003 + 0.001 gives 0.004, the same figure that RecentredCounterHeight uses
                // after the map moves.
                counter.Transform.LocalHeight = landContentPositionY + 0.001f;
                region.SpawnedPrefab = counter;
                _spawnedLandGroups[region.ID] = region;
            }
        }
    }

    private void DrawLandWithPin(MapLandDrawable drawable)
    {
        if (IsLandSpawned(drawable.LandID))
            return;

        var land = new PortfolioLandObject(drawable);
        land.Node = LandGeometry
            .Shape(
                land.LandID,
                this,
                LandGeometry.GenerateLandMesh(_abstractMap, land.West, land.South, land.East, land.North),
                LandGeometry.QuadTriangles,
                LandColors.Portfolio,
                MapLayers.Map,
                landPositionY
            )
            .Object;
        // The pin is instantiated under Node, so the shape has to come first.
        AddPinToLand(land);
        // The mesh was just generated for the map's current centre, so later shifts are measured
        // from there.
        _previousMapCenter = _abstractMap.Center;
        _spawnedLands.Add(land);
    }

    private bool IsLandSpawned(string landId) => _spawnedLands.Exists(land => land.LandID == landId);

    private void AddPinToLand(PortfolioLandObject land)
    {
        if (land.Node is null)
        {
            Log.Error("Cannot spawn pin without spawned land object.");
            return;
        }

        var pin = land.SpawnedPinObject = PortfolioLandPinPrefab.Template.Instantiate(land.Node);
        pin.SetupLand(new MapPortfolioLandPin(land.LandID));
        pin.OnPinClick += HandleOnLandClick;
        pin.Transform.LocalPosition = LandGeometry.Ground(_abstractMap, land.Center, landContentPositionY);
    }

    private void RemoveLandsNotVisibleOnScreen()
    {
        foreach (var land in _spawnedLands.Where(land => !IsLandVisible(land)).ToList())
        {
            DestroyLand(land);
            _spawnedLands.Remove(land);
        }
    }

    private bool IsLandVisible(PortfolioLandObject land) =>
        LandGeometry.IsPointOnScreen(_isScreenBoundsSet ? _screenBounds : null, land.Center, land.Size);

    private void DestroyLand(PortfolioLandObject land)
    {
        // Callers must destroy a land before they remove it from the list, or this check skips it.
        if (!_spawnedLands.Contains(land))
            return;

        land.Node?.GetComponent<WorldMesh>()?.DestroyComponent();
        // Raised before the pin and the node are destroyed, so subscribers run while both are
        // still there.
        OnLandDestroy(land.LandID);
        land.SpawnedPinObject?.Object.Destroy();
        land.Node?.Destroy();
    }

    private void HandleOnLandClick(string id)
    {
        // A click is passed on just while its land is still drawn.
        if (_spawnedLands.Exists(land => land.LandID == id))
            OnLandClick(id);
    }

    /// <summary>One drawn land of the player.</summary>
    public sealed class PortfolioLandObject(MapPortfolioLandDrawable land)
        : IMapPortfolioLandDrawable,
            IMapPortfolioLandPin
    {
        public string LandID { get; } = land.LandID;
        public long Col { get; } = land.Col;
        public long Row { get; } = land.Row;
        public double West { get; } = land.West;
        public double South { get; } = land.South;
        public double East { get; } = land.East;
        public double North { get; } = land.North;
        public GeoPoint Center => new(land.CenterLat, land.CenterLon);
        /// <summary>
        /// A GeoPoint used as a size: height in degrees of latitude first, then width in degrees of
        /// longitude.
        /// </summary>
        public GeoPoint Size => new(Math.Abs(North - South), Math.Abs(East - West));
        public SceneObject? Node { get; set; }
        public PortfolioLandPinPrefab? SpawnedPinObject { get; set; }
    }
}

/// <summary>One cell of the portfolio's grid.</summary>
public sealed class LandsGroupRegion(double w, double s, double e, double n, double height, double width)
{
    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the machine's locale. A cell
    /// with west 9 and south 40 gets the ID 9_40.
    /// </summary>
    public string ID { get; } = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", w, s);
    public double W { get; } = w;
    public double S { get; } = s;
    public double E { get; } = e;
    public double N { get; } = n;
    public GeoPoint Center { get; } = new(s + height * 0.5, w + width * 0.5);
    public List<GeoPoint> LandsCoords { get; } = [];
    public PortfolioLandGroupPrefab? SpawnedPrefab { get; set; }
}

/// <summary>The pin of one of the player's lands. It is as large on screen at every zoom.</summary>
public sealed class PortfolioLandPinPrefab : Component
{
    /// <summary>
    /// Tested on each axis apart: a move of 9 by 9 still counts as a click, while 10 along either
    /// axis does not.
    /// </summary>
    private readonly float landActivateDragTreshold = 10;

    private Collider collider = null!;
    private MapPortfolioLandPin? _mapLandPin;
    private Vector2 _clickPointerPosition;

    public event Action<string>? OnPinClick;

    public static readonly Template<PortfolioLandPinPrefab> Template = new(
        "PortfolioLandPin",
        prefab =>
            prefab
                .With(new ScreenSized { Size = 6 })
                .LaidFlat()
                .Holding(
                    new Collider { Size = new(0.9f, 1), Center = new(0, 0.5f) }
                        .Named("Collider")
                        .As(out prefab.collider),
                    new WorldSprite
                    {
                        Sprite = Sprite.Load("lands/portfolio_pin"),
                        Size = new(0.86f, 1),
                        Offset = new(0, 0.5f),
                    }.Named("Pin")
                )
    );

    public void SetupLand(MapPortfolioLandPin? land)
    {
        if (land is null)
        {
            Log.Error("Portfolio land is null");
            DestroyComponent();
            return;
        }

        _mapLandPin = land;
    }

    protected override void Awake()
    {
        // The press position is kept so that a press that drags across the map is not taken for a
        // click on the pin.
        collider.Pressed += () => _clickPointerPosition = InputState.Current.Position;
        collider.Clicked += () =>
        {
            var moved = Vector2.Abs(InputState.Current.Position - _clickPointerPosition);
            if (
                !EventsSystem.IsPointerOverUIObject()
                && _mapLandPin is not null
                && moved.X < landActivateDragTreshold
                && moved.Y < landActivateDragTreshold
            )
                OnPinClick?.Invoke(_mapLandPin.LandID);
        };
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;
}

/// <summary>How many of the player's lands lie in a cell.</summary>
public sealed class PortfolioLandGroupPrefab : Component
{
    private WorldText counterText = null!;

    public string Counter => counterText.Text;

    public static readonly Template<PortfolioLandGroupPrefab> Template = new(
        "PortfolioLandGroup",
        prefab =>
            prefab
                .With(new ScreenSized { Size = 6 })
                .LaidFlat()
                .Holding(
                    new WorldSprite { Sprite = Sprite.Load("lands/group"), Size = new(1.2f, 1.2f) }.Named("Disc"),
                    new WorldText
                    {
                        FontSize = 4,
                        PointSize = 0.1f,
                        Color = Color.White,
                    }
                        .Named("Counter")
                        .At(0, 0, -0.001f)
                        .As(out prefab.counterText)
                )
    );

    /// <summary>
    /// SpawnLandGroups destroys the counter of an empty cell, so it does not pass zero here.
    /// </summary>
    public void SetCounter(int counter) => counterText.Text = counter.ToString(CultureInfo.InvariantCulture);
}
