namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The count of new friend requests on the requests tab's button.</summary>
public sealed class AdditionalRequestsTabLayoutElementContent : Component
{
    public static readonly Template<AdditionalRequestsTabLayoutElementContent> Template = new(
        "AdditionalRequestsTabLayoutElementContent",
        content => Ui.Row(Ui.Badge().Named("RequestsCounter").Hidden().As(out content._dotImage)).Object.Add(content)
    );

    private Chip _dotImage = null!;

    /// <summary>None hides the badge; more than nine shows "9+".</summary>
    public void SetCounter(long count) => _dotImage.ShowCount(count);
}
