namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>A popup's picture beside its title, which keeps to one line where it fits and wraps where not.</summary>
    public static SceneObject PopupHeader(Node art, string titleKey) => PopupHeader(art, titleKey, out _);

    /// <summary>As the other, with the title handed out for code that writes it in its own way.</summary>
    public static SceneObject PopupHeader(Node art, string titleKey, out Label title) =>
        Row(
                art,
                Label(TextStyle.Heading)
                    .Named("Header")
                    .Set(label => label.Text = Texts.Get(titleKey))
                    .Grow()
                    .As(out title)
            )
            .Gap(14);

    /// <summary>A title broken after its first word, as the manager and rent popups set theirs.</summary>
    public static string BrokenAfterFirstWord(string titleKey) => Texts.Get(titleKey).ReplaceFirst(" ", "\n");
}
