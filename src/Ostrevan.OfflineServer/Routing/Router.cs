using System.Reflection;

namespace Ostrevan.OfflineServer.Routing;

internal static class Router
{
    // The most literal path goes first, so that "/assets/global/config" is not taken for "/assets/{id}/config".
    private static readonly Route[] Routes =
    [
        .. from type in typeof(Router).Assembly.GetTypes()
        where type.Name.EndsWith("Routes", StringComparison.Ordinal)
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        from mark in method.GetCustomAttributes<RouteAttribute>()
        let route = new Route(mark, method)
        orderby route.Literalness descending
        select route,
    ];

    public static Route? Find(Call call) => Array.Find(Routes, route => route.Claims(call));
}
