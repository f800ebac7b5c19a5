namespace Ostrevan.Client.UI.Kit;

/// <summary>A size in dp, a weight and a colour role. A style with a line limit ends in an ellipsis; one that shrinks does that first.</summary>
public sealed record TextStyle(float Size, int Weight, string Role = Role.Text, int Lines = 0, bool Shrinks = false)
{
    public static readonly TextStyle Hero = new(32, 800, Lines: 1, Shrinks: true);
    public static readonly TextStyle Figure = new(19, 800, Lines: 1, Shrinks: true);
    public static readonly TextStyle Toolbar = new(19, 700, ColorModes.Role.OnDark, Lines: 1, Shrinks: true);
    public static readonly TextStyle Heading = new(19, 700);
    public static readonly TextStyle Title = new(16, 700, Lines: 1);
    public static readonly TextStyle Amount = new(16, 800, Lines: 1, Shrinks: true);
    public static readonly TextStyle Strong = new(14, 700, Lines: 1);
    public static readonly TextStyle Body = new(14, 500);
    public static readonly TextStyle Hint = new(14, 500, ColorModes.Role.SecondaryText);
    public static readonly TextStyle Caption = new(12, 500, ColorModes.Role.SecondaryText);
    public static readonly TextStyle Chip = new(11, 600, Lines: 1, Shrinks: true);
    public static readonly TextStyle Button = new(16, 700, Lines: 1, Shrinks: true);
    public static readonly TextStyle SmallButton = new(13, 700, Lines: 1, Shrinks: true);
}
