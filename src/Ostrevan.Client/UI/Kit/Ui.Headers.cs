namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>A popup's picture beside its title, which keeps to one line where it fits and wraps where not.</summary>
    public static SceneObject PopupHeader(Node art, string titleKey) =>
        Row(art, Label(TextStyle.Heading).Named("Header").Set(title => title.Text = Texts.Get(titleKey)).Grow())
            .Gap(14);
}
