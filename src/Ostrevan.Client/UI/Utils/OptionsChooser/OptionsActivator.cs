namespace Ostrevan.Client.UI.Utils.OptionsChooser;

/// <summary>A developer's aid: a list of actions for one object, along the bottom of the screen. One is open at a time.</summary>
public abstract class OptionsActivator : Component
{
    private const int SortOrder = 1000;
    private const int LongestValue = 6;

    private readonly Dictionary<string, Option> _options = [];
    private SceneObject? _chooser;

    public bool IsOpen => _chooser.IsAlive();

    public static void TryPutOptionsTo(SceneObject go, string key, Option option)
    {
        if (go.GetComponent<OptionsActivator>() is { } activator)
            activator.PutOption(key, option);
        else
            Log.Error($"Trying to put options, but there is no options activator on object:{go.Name}.");
    }

    public static void CloseActiveOptionsChooser()
    {
        foreach (var activator in Scene.Current.FindAll<OptionsActivator>(includeInactive: true).ToList())
            activator.CloseOptionChooser();
    }

    public void PutOption(string key, Option option) => _options[key] = option;

    public void OpenOptionsChooser()
    {
        CloseActiveOptionsChooser();
        _chooser = Scene.Current.Add(
            Ui.Area(Ui.Footer([.. _options.Reverse().Select(entry => Row(entry.Key, entry.Value))]).Dock(Anchor.Bottom))
                .Named("OptionsChooser")
                .With(new Canvas { SortOrder = SortOrder })
        );
    }

    public void CloseOptionChooser() => _chooser?.Destroy();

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
