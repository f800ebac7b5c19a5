namespace Ostrevan.Client.UI.Widgets.Toolbars;

/// <summary>A top bar whose first button goes back; the screen hears the taps and decides where back leads.</summary>
public abstract class BackButtonToolbar : LeadingButtonToolbar
{
    public event EventHandler OnBackButtonClick = (_, _) => { };

    protected static T Create<T>(T toolbar, string titleKey, string name, params Node?[] actions)
        where T : BackButtonToolbar => Create(toolbar, Glyph.ArrowLeft, "BackButton", titleKey, name, actions);

    protected sealed override void OnLeadingButtonClick() => OnBackButtonClick(this, EventArgs.Empty);
}
