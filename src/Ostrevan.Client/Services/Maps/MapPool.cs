/*
 * Reuses map controllers instead of instantiating one for each borrower. HookIntoEvents must run
 * first, since it loads the light and dark templates and subscribes to colour mode changes. A map
 * is then lent under its borrower's id, and comes back through ReturnMapInstance to wait for the
 * next one. A change of colour mode empties the pool.
 */
using Ostrevan.Client.Map;

namespace Ostrevan.Client.Services.Maps;

public abstract class MapPool<TMap>(Func<MapConfig, ITemplate<TMap>> light, Func<MapConfig, ITemplate<TMap>> dark)
    : IMapPool<TMap>
    where TMap : MapController
{
    /// <summary>
    /// A pooled map is either idle here or lent out in the dictionary below, not both.
    /// </summary>
    private readonly Queue<TMap> _mapInstances = [];
    private readonly Dictionary<string, TMap> _mapInstancesInUse = [];
    private ITemplate<TMap> _mapPrefab = null!;
    private ITemplate<TMap> _mapPrefabDarkMode = null!;
    private IColorModesManagerService _colorModesManagerService = null!;

    public void HookIntoEvents(Game game)
    {
        var maps = GetConfig<MapConfig>();
        (_mapPrefab, _mapPrefabDarkMode) = (light(maps), dark(maps));
        _colorModesManagerService = game.GetService<IColorModesManagerService>();
        _colorModesManagerService.OnChangeColorMode += ClearPool;
    }

    public TMap GetMapInstance(string id)
    {
        if (_mapInstancesInUse.TryGetValue(id, out var lent))
        {
            Log.Error($"Cannot get second instance of map for GameObject with id: {id}");
            return lent;
        }

        var template = _colorModesManagerService.ActiveModeName == ColorModeName.Dark ? _mapPrefabDarkMode : _mapPrefab;
        // An idle map can be reused without checking its colours, because ClearPool discards the
        // old ones at each change of mode.
        return _mapInstancesInUse[id] = _mapInstances.TryDequeue(out var idle) ? idle : template.Instantiate();
    }

    public void ReturnMapInstance(TMap? map)
    {
        // Also covers a borrower that returns its map after ClearPool has destroyed it.
        if (!map.IsAlive())
        {
            Log.Error("Returned map instance is null");
            return;
        }

        CleanUp(map);
        // The map is found by value, as the borrower's id is not passed in. No match gives a null
        // key and so the exception.
        var key =
            _mapInstancesInUse.FirstOrDefault(entry => entry.Value == map).Key
            ?? throw new InvalidOperationException(
                "Cannot return map instance to pool which comes not from this service pool"
            );
        _mapInstancesInUse.Remove(key);
        _mapInstances.Enqueue(map);
    }

    public void DisableAllActiveMapInstances()
    {
        foreach (var map in _mapInstancesInUse.Values)
            map.DisableMap();
    }

    public void ClearPool()
    {
        DisableAllActiveMapInstances();
        foreach (var map in _mapInstancesInUse.Values.Concat(_mapInstances))
            map.Object.Destroy();
        // Both collections must be emptied, or destroyed maps would be lent again.
        _mapInstancesInUse.Clear();
        _mapInstances.Clear();
    }

    /// <summary>Disabling a map also clears it.</summary>
    protected virtual void CleanUp(TMap map) => map.DisableMap();
}
