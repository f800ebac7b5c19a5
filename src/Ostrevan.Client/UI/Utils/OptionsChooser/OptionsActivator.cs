namespace Ostrevan.Client.UI.Utils.OptionsChooser;

public enum ChooserState
{
    CLOSED,
    OPEN,
}

/// <summary>A developer's aid: a list of actions for one object, along the bottom of the screen. One is open at a time.</summary>
public abstract class OptionsActivator : Component
{
    private const int SortOrder = 1000;
    private const int LongestValue = 6;

    private readonly Dictionary<string, Option> _options = [];
    private SceneObject? _chooser;

    public ChooserState State { get; private set; }

    // At most one chooser of the run is open.
    private static OptionsActivator? _activeOptionsActivator
    {
        get => Runtime.Local<OpenChooser>().Activator;
        set => Runtime.Local<OpenChooser>().Activator = value;
    }

    public static void TryPutOptionsTo(SceneObject go, string key, Option option)
    {
        if (go.GetComponent<OptionsActivator>() is { } activator)
            activator.PutOption(key, option);
        else
            Log.Error($"Trying to put options, but there is no options activator on object:{go.Name}.");
    }

    public static void OpenOptionsChooser(OptionsActivator activator)
    {
        CloseActiveOptionsChooser();
        _activeOptionsActivator = activator;
        activator.OpenOptionsChooser();
    }

    public static void CloseActiveOptionsChooser()
    {
        _activeOptionsActivator?.CloseOptionChooser();
        _activeOptionsActivator = null;
    }

    public void PutOption(string key, Option option) => _options[key] = option;

    /// <summary>Shows this chooser; the one that may be open elsewhere is <see cref="OpenOptionsChooser(OptionsActivator)"/>'s to close.</summary>
    public void OpenOptionsChooser()
    {
        State = ChooserState.OPEN;
        _chooser?.Destroy();
        _chooser = Scene.Current.Add(
            Ui.Area(Ui.Footer([.. _options.Reverse().Select(entry => Row(entry.Key, entry.Value))]).Dock(Anchor.Bottom))
                .Named("OptionsChooser")
                .With(new Canvas { SortOrder = SortOrder })
        );
    }

    public void CloseOptionChooser()
    {
        State = ChooserState.CLOSED;
        _chooser?.Destroy();
        _chooser = null;
    }

    private TextButton Row(string key, Option option)
    {
        var value = option.Value.Length > LongestValue ? option.Value[..LongestValue] + "..." : option.Value;
        return Ui.QuietButton()
            .Small()
            .Set(button => button.Text = $"{option.ActionName} {key} '{value}'")
            .OnClick(option.InvokeOption)
            .OnClick(CloseOptionChooser);
    }
}

/// <summary>The run's open chooser.</summary>
internal sealed class OpenChooser
{
    public OptionsActivator? Activator { get; set; }
}
