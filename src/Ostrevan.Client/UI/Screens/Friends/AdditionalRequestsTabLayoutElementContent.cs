using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>The count of new friend requests on the requests tab's button.</summary>
public sealed class AdditionalRequestsTabLayoutElementContent : TabCounter
{
    public static readonly Template<AdditionalRequestsTabLayoutElementContent> Template =
        CounterTemplate<AdditionalRequestsTabLayoutElementContent>(
            "AdditionalRequestsTabLayoutElementContent",
            "RequestsCounter"
        );
}
