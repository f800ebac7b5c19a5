namespace Ostrevan.Client.UI.ColorModes;

/// <summary>Keeps the graphic on its object in the colours of the active mode.</summary>
public sealed class ColorModeFollower : Component
{
    private ColorModeName _activeModeName;

    public string? ColorKey { get; set; }

    /// <summary>Replaces the role's own alpha, when it lies between 0 and 1.</summary>
    public float? Opacity { get; set; }
    public string? GradientKey { get; set; }
    public string? ImageKey { get; set; }

    /// <summary>A label's rich text that holds colours of roles, written anew in each mode.</summary>
    public Func<string?>? ColoredText { get; set; }

    public void Apply()
    {
        var modes = Service<IColorModesManagerService>();
        _activeModeName = modes.ActiveModeName;
        if (modes.GetActiveColorModeConfig() is not { } palette)
        {
            Log.Error(
                ColorKey is null && ImageKey is not null
                    ? "Cannot get image when color modes manager is not initialized."
                    : "Cannot set color when color modes manager is not initialized."
            );
            return;
        }

        var graphic = RequireComponent<Graphic>();
        if (Find(palette.Colors, entry => entry.Key, ColorKey, "color") is { Color: var color })
            graphic.Color = color.WithAlpha(Opacity is >= 0 and <= 1 ? Opacity.Value : color.A);
        if (Find(palette.Colors, entry => entry.Key, GradientKey, "color") is { } end)
            ((Image)graphic).GradientEnd = end.Color;
        if (Find(palette.Images, entry => entry.Key, ImageKey, "image") is { } picture)
            ((Image)graphic).Sprite = picture.Image;
        if (ColoredText is { } compose)
            ((Label)graphic).Text = compose();
    }

    /// <summary>Applies the roles again when the mode differs from the one last applied, and else does nothing.</summary>
    public void UpdateColorMode()
    {
        if (_activeModeName != Service<IColorModesManagerService>().ActiveModeName)
            Apply();
    }

    // A template that was built before a change of mode and is only shown after it.
    protected override void Awake() => UpdateColorMode();

    private T? Find<T>(List<T> entries, Func<T, string> keyOf, string? key, string kind)
        where T : class
    {
        var found = key is null ? null : entries.Find(entry => entry is not null && keyOf(entry) == key);
        if (key is not null && found is null)
            Log.Error($"Cannot SET {kind} with key {key} in config for {Object.Name}");
        return found;
    }
}
