using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>An item of the lists of players: a player's row, or a group's title on the requests tab.</summary>
/// <param name="height">Zero for the height of its row's template.</param>
public abstract class FriendshipPoolData<TRow>(
    int index,
    TRow requests,
    float height,
    int elementTypeId,
    bool isSeparator
) : IPoolData
{
    public int PoolElementIndex { get; set; } = index;
    public TRow Requests { get; } = requests;
    public float Height { get; set; } = height;
    public int ElementTypeId { get; set; } = elementTypeId;
    public bool IsSeparator { get; } = isSeparator;
}
