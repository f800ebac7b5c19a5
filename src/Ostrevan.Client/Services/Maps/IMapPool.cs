using System.Globalization;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Services.Maps;

/// <summary>Lends maps of one kind, one to a borrower. A change of colour mode destroys them all, lent or not.</summary>
public interface IMapPool<TMap> : IService
    where TMap : MapController
{
    TMap GetMapInstance(string id);

    /// <summary>Borrows under the id of the borrower's own object.</summary>
    TMap GetMapInstance(Node borrower) =>
        GetMapInstance(borrower.Object.InstanceId.ToString(CultureInfo.InvariantCulture));

    void ReturnMapInstance(TMap? map);
}

public interface IPropertyMapService : IMapPool<PropertyMapController>;

public interface IPropertiesMapService : IMapPool<PropertiesMap>;

public interface IMapFrameService : IMapPool<MapFrameController>;

public interface IMapQuendrixService : IMapPool<MapQuendrixController>;
