using System.Globalization;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Services.Maps;

/// <summary>Lends maps of one kind, one to a borrower. A change of colour mode destroys them all, lent or not.</summary>
public interface IMapPool<TMap> : IService
    where TMap : MapController
{
    TMap GetMapInstance(string id);

    void ReturnMapInstance(TMap? map);
}

public static class MapPools
{
    /// <summary>Borrows under the id of the borrower's own object.</summary>
    public static TMap GetMapInstance<TMap>(this IMapPool<TMap> pool, Node borrower)
        where TMap : MapController =>
        pool.GetMapInstance(borrower.Object.InstanceId.ToString(CultureInfo.InvariantCulture));
}

public interface IPropertyMapService : IMapPool<PropertyMapController>;

public interface IPropertiesMapService : IMapPool<PropertiesMap>;

public interface IMapFrameService : IMapPool<MapFrameController>;

public interface IMapQuendrixService : IMapPool<MapQuendrixController>;
