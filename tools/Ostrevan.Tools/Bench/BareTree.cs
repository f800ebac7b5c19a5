namespace Ostrevan.Tools.Bench;

/// <summary>
/// A tree of plain nodes, each with a name, its children, a part or two and a box, built and laid out as a column of
/// rows: the bare form of what opening a screen builds. Built beside each opening with as many nodes as the screen has,
/// it slows as the opening does on a machine whose allocation and pointer chasing cost more, which drawing a list does
/// not.
/// </summary>
internal static class BareTree
{
    private const int Branches = 4;
    private const float RowHeight = 24;

    // What was built last stays reachable, so that no build is left out as unused.
    private static Node? _kept;

    /// <summary>Builds and lays out a tree of that many nodes, that many times over, and gives the time in milliseconds.</summary>
    public static double Build(int nodes, int times) =>
        FrameMeter.Time(() =>
        {
            for (var built = 0; built < times; built++)
            {
                _kept = Grow(nodes);
                Lay(_kept, 0, 0, 450);
            }
        });

    private static Node Grow(int count)
    {
        var all = new List<Node>(count) { new("Root", null) };
        for (var index = 1; index < count; index++)
        {
            var parent = all[(index - 1) / Branches];
            var node = new Node($"{parent.Name}/{index}", index % 3 == 0 ? new Look(index) : null);
            parent.Children.Add(node);
            all.Add(node);
        }
        return all[0];
    }

    private static float Lay(Node node, float x, float y, float width)
    {
        (node.X, node.Y, node.Width) = (x, y, width);
        var height = node.Look is null ? 0 : RowHeight;
        foreach (var child in node.Children)
            height += Lay(child, x + 8, y + height, width - 16);
        node.Height = height;
        return height;
    }

    private sealed class Node(string name, Look? look)
    {
        public string Name { get; } = name;
        public Look? Look { get; } = look;
        public List<Node> Children { get; } = [];
        public float X { get; set; }
        public float Y { get; set; }
        public float Width { get; set; }
        public float Height { get; set; }
    }

    private sealed record Look(int Colour);
}
