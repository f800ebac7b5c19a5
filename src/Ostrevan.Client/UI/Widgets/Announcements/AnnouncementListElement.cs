using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>An announcement in a list. A long message is cut short until the row is tapped.</summary>
public sealed partial class AnnouncementListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    private const float wrapAnimationTime = 0.25f;

    public enum ExpansionState
    {
        COLLAPSED,
        SHOULD_COLLAPSE,
        SHOULD_EXPAND,
        EXPANDED,
    }

    /// <summary>Raised only by a row that has more to show.</summary>
    public event Action<Announcement>? OnAnnouncementClick;

    /// <summary>Raised when the row's message has finished opening or closing.</summary>
    public event Action<Announcement, ExpansionState>? OnExpansioStateChangedFor;
    public bool IsExpandable { get; private set; }
    public Announcement? Announcement { get; private set; }

    // The picture may arrive while the list waits behind another popup.
    protected override CancellationToken RequestScope => UntilDestroyed;

    /// <summary>Fills the row in order to measure it, so it is for a row that is not on show.</summary>
    public float GetPreferredHeight(ExpansionState expansionState, float viewWidth, Announcement announcement)
    {
        Fill(
            announcement,
            viewWidth,
            isOpen: expansionState is ExpansionState.EXPANDED or ExpansionState.SHOULD_EXPAND
        );
        return contentRT.Rect.PreferredHeight(viewWidth);
    }

    public void Setup(PoolData poolData, DateTime lastAnnouncementsScreenOpen)
    {
        var announcement = (Announcement)poolData.AnnouncementData;
        Announcement = announcement;
        var wasOpen = poolData.ExpansionState is ExpansionState.EXPANDED or ExpansionState.SHOULD_COLLAPSE;
        Fill(announcement, poolData.ContaierWidth, wasOpen);
        newMarker.SetActive(announcement.CreatedAt > lastAnnouncementsScreenOpen);
        announcement.Photo.Watch(UpdateImage, RenewCts().Token);
        if (poolData.IsMoving)
            Move(announcement, poolData.ContaierWidth, opens: !wasOpen);
    }

    /// <summary>A motion cut short settles first, and is still told; then the row tells nothing more.</summary>
    protected override void OnFromPoolDeactivated()
    {
        messageWrapperRT.KillTweens();
        OnAnnouncementClick = null;
        OnExpansioStateChangedFor = null;
        RenewCts();
    }

    // A row is in use exactly while it is enabled.
    protected override void OnEnable()
    {
        elementButton.Clicked += HandleOnClick;
        seeMoreButton.Clicked += HandleOnClick;
        messageTextOnClickListener.OnTextClickEvent += HandleOnClick;
        WhenDeactivated(() =>
        {
            elementButton.Clicked -= HandleOnClick;
            seeMoreButton.Clicked -= HandleOnClick;
            messageTextOnClickListener.OnTextClickEvent -= HandleOnClick;
        });
    }

    private void UpdateImage(AnnouncementPhoto photo) => picture.Show(photo);

    private void Fill(Announcement announcement, float viewWidth, bool isOpen)
    {
        (titleText.Text, messageText.Text) = (announcement.Title, announcement.Text);
        picture.SetActive(!string.IsNullOrEmpty(announcement.PhotoUrl));
        IsExpandable = MessageHeight(viewWidth, isOpen: true) > maxHeightMessageText;
        seeMoreButton.SetActive(IsExpandable);
        messageWrapperRT.Rect.Height = MessageHeight(viewWidth, isOpen);
        seeMoreText.Text = SeeMore(isOpen);
    }

    private float MessageHeight(float viewWidth, bool isOpen) =>
        Math.Min(
            messageText.Rect.PreferredHeight(viewWidth - 2 * Padding * Ui.Dp),
            isOpen ? float.MaxValue : maxHeightMessageText
        );

    // The state settles however the motion ends, or a row recycled half way would block every further tap.
    private void Move(Announcement announcement, float viewWidth, bool opens) =>
        messageWrapperRT
            .HeightTo(MessageHeight(viewWidth, opens), wrapAnimationTime)
            .OnComplete(() => seeMoreText.Text = SeeMore(opens))
            .OnKill(() =>
                OnExpansioStateChangedFor?.Invoke(
                    announcement,
                    opens ? ExpansionState.EXPANDED : ExpansionState.COLLAPSED
                )
            );

    private static string SeeMore(bool isOpen) =>
        isOpen ? Texts.Get("global.hide") : Texts.Get("global.see.more") + "...";

    private void HandleOnClick()
    {
        if (IsExpandable && Announcement is not null)
            OnAnnouncementClick?.Invoke(Announcement);
    }

    public sealed class PoolData(
        int ID,
        float height,
        AnnouncementData data,
        int elementTypeId,
        float containerWidth,
        ExpansionState expansionState
    ) : IPoolData
    {
        public int PoolElementIndex { get; set; } = ID;
        public float Height { get; set; } = height;
        public AnnouncementData AnnouncementData { get; } = data;
        public int ElementTypeId { get; set; } = elementTypeId;
        public float ContaierWidth { get; } = containerWidth;
        public ExpansionState ExpansionState { get; set; } = expansionState;
        public bool IsMoving => ExpansionState is ExpansionState.SHOULD_COLLAPSE or ExpansionState.SHOULD_EXPAND;
    }
}
