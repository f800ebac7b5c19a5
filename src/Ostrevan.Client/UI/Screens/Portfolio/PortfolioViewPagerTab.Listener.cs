using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Portfolio;

public sealed partial class PortfolioViewPagerTab : ViewPagerTab<PortfolioViewPagerTab.IPortfolioViewPagerTabListener>
{
    public interface IPortfolioViewPagerTabListener : IViewPagerTabListener
    {
        Action<bool>? OnChangeCompactMode { get; set; }
        bool IsCompactModeActive { get; }
        ScrollRectHelper ScrollRectHelper { get; }

        /// <summary>Shows or hides the ground behind the pages, which would cover a map.</summary>
        void SetMaskGraphicActive(bool active);

        void SetCompactButtonInteractable(bool interactable);
    }
}
