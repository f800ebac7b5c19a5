namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    /// <summary>A popup's picture beside its title, whose first word has a line to itself.</summary>
    public static SceneObject PopupHeader(Node art, string titleKey) =>
        Row(
                art,
                Label(TextStyle.Heading)
                    .Named("Header")
                    .Set(title => title.Text = Texts.Get(titleKey).ReplaceFirst(" ", "\n"))
                    .Grow()
            )
            .Gap(14);
}
