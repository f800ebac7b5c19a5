namespace Ostrevan.Client.Models.Tasks;

public sealed record Category(string CategoryName, string ID)
{
    public override string ToString() => CategoryName;
}

public sealed record CategoryIconData(
    string? CategoryIconURL,
    Color CategoryColor,
    List<Sprite>? CategoryIcon,
    List<Sprite>? PropertyIcon,
    List<Sprite>? CategoryIconDecoration
);
