namespace Ostrevan.OfflineServer.Routing;

/// <summary>The three servers that the offline one stands in for.</summary>
public enum Host
{
    Game,
    Land,
    Assets,
}

/// <summary>
/// Makes a public static method a route. Its parameters are filled by type (<see cref="Call"/>, <see cref="World"/>,
/// the calling <see cref="Player"/>), or by name from the path, the query and the body's members, in that order; one
/// named "body" takes the whole body. What it returns is the payload.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class RouteAttribute(string method, string path) : Attribute
{
    public string Method => method;

    /// <summary>Such as "/assets/{id}/owners".</summary>
    public string Path => path;
    public Host On { get; set; }

    /// <summary>Needs no access token.</summary>
    public bool IsOpen { get; set; }

    /// <summary>
    /// Signs a player in, which waits while the save cannot be read: the world in play then is not theirs, and would
    /// refuse their tokens as unknown.
    /// </summary>
    public bool SignsIn { get; set; }

    /// <summary>Needs the admin token in place of a player's access token.</summary>
    public bool IsAdmin { get; set; }

    /// <summary>Answers without the envelope.</summary>
    public bool IsBare { get; set; }

    /// <summary>Marks a GET route that changes the world. A route of any other method is taken to change it.</summary>
    public bool Changes { get; set; }

    internal bool IsChanging => Changes || method != "GET";
}

public sealed class GetAttribute(string path) : RouteAttribute("GET", path);

public sealed class PostAttribute(string path) : RouteAttribute("POST", path);

public sealed class PutAttribute(string path) : RouteAttribute("PUT", path);

public sealed class DeleteAttribute(string path) : RouteAttribute("DELETE", path);

/// <summary>Fills a <see cref="Position"/> from two plain values, such as "playerLat" and "playerLon".</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class LatLonAttribute(string lat, string lon) : Attribute
{
    public string Lat => lat;
    public string Lon => lon;
}
