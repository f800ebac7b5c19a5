namespace Ostrevan.Client.UI.ColorModes;

/// <summary>Gives graphics their colour roles. From then on they follow the colour mode by themselves.</summary>
public static class ColorModeExtensions
{
    /// <summary>Colours the graphic on the node's object.</summary>
    public static T Colored<T>(this T node, string role, float? opacity = null)
        where T : Node => node.Follow(follower => (follower.ColorKey, follower.Opacity) = (role, opacity));

    /// <summary>A colour that comes from data, such as a category's, in place of any role.</summary>
    public static T Colored<T>(this T node, Color color)
        where T : Node
    {
        node.GetComponent<ColorModeFollower>()?.ColorKey = null;
        node.RequireComponent<Graphic>().Color = color;
        return node;
    }

    /// <summary>Tints a picture with a role's colour; none gives the picture its own colours back.</summary>
    public static T Tinted<T>(this T node, string? role)
        where T : Node => role is null ? node.Colored(Color.White) : node.Colored(role);

    /// <summary>Makes a box fade from its own colour to this one.</summary>
    public static T FadingTo<T>(this T node, string role)
        where T : Node => node.Follow(follower => follower.GradientKey = role);

    public static Image SetImageColor(this Image image, string? colorKey, byte? alpha = null) =>
        IsInitialized("Cannot set color when color modes manager is not initialized.")
        && IsGiven(
            colorKey,
            $"Cannot set image color because given colorKey is null, empty or white space. Image:{image.Object.Name}"
        )
            ? image.Colored(colorKey!, alpha / 255f)
            : image;

    public static Label SetTextColor(this Label label, string? colorKey, byte? alpha = null) =>
        IsInitialized("Cannot set color when color modes manager is not initialized.")
        && IsGiven(
            colorKey,
            $"Cannot set text color because given colorKey is null, empty or white space. {label.Object.Name}"
        )
            ? label.Colored(colorKey!, alpha / 255f)
            : label;

    /// <summary>Gives the image its themed sprite. A blank key gives no image back.</summary>
    public static Image? SetImageSprite(this Image image, string? imageKey, byte? alpha = null)
    {
        if (!IsInitialized("Cannot get image when color modes manager is not initialized."))
            return image;
        if (!IsGiven(imageKey, "Cannot set image sprite because given imageKey is null, empty or white space."))
            return null;

        image.Follow(follower => follower.ImageKey = imageKey).Alpha = alpha / 255f ?? image.Alpha;
        return image;
    }

    /// <summary>Writes a rich text that holds colours of roles, as <see cref="IColorModesManagerService.GetColorHash"/>
    /// gives them, and writes it again whenever the mode changes.</summary>
    public static Label SetColoredText(this Label label, Func<string?> compose) =>
        label.Follow(follower => follower.ColoredText = compose);

    private static bool IsInitialized(string error)
    {
        var isInitialized = Service<IColorModesManagerService>().GetActiveColorModeConfig() is not null;
        if (!isInitialized)
            Log.Error(error);
        return isInitialized;
    }

    private static bool IsGiven(string? key, string error)
    {
        var isGiven = !string.IsNullOrWhiteSpace(key);
        if (!isGiven)
            Log.Error(error);
        return isGiven;
    }

    private static T Follow<T>(this T node, Action<ColorModeFollower> change)
        where T : Node
    {
        var known = node.GetComponent<ColorModeFollower>();
        (known ?? node.Object.Add<ColorModeFollower>()).Set(change).Apply();
        return node;
    }
}
