using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Widgets.Announcements;

/// <summary>An announcement in a list. A long message is cut short until the row is tapped.</summary>
public sealed partial class AnnouncementListElement : PoolPrefab
{
    private const float wrapAnimationTime = 0.25f;

    private PoolData? _data;

    public enum ExpansionState
    {
        COLLAPSED,
        SHOULD_COLLAPSE,
        SHOULD_EXPAND,
        EXPANDED,
    }

    /// <summary>Raised only by a row that has more to show.</summary>
    public Action<PoolData>? OnAnnouncementClick { get; set; }

    /// <summary>Raised when the row's message has finished opening or closing.</summary>
    public Action<Announcement, ExpansionState>? OnExpansioStateChangedFor { get; set; }
    public bool IsExpandable { get; private set; }
    public Announcement? Announcement => _data?.AnnouncementData;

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

    public void Setup(PoolData data, DateTime lastAnnouncementsScreenOpen)
    {
        _data = data;
        var announcement = data.AnnouncementData;
        var wasOpen = data.ExpansionState is ExpansionState.EXPANDED or ExpansionState.SHOULD_COLLAPSE;
        Fill(announcement, data.ContaierWidth, wasOpen);
        newMarker.SetActive(announcement.CreatedAt > lastAnnouncementsScreenOpen);
        announcement.Photo.Watch(picture.Show, RenewCts().Token);
        if (data.IsMoving)
            Move(data, opens: !wasOpen);
    }

    protected override void OnFromPoolDeactivated() => messageWrapperRT.KillTweens();

    private void Fill(Announcement announcement, float viewWidth, bool isOpen)
    {
        (titleText.Text, messageText.Text) = (announcement.Title, announcement.Text);
        picture.SetActive(!string.IsNullOrEmpty(announcement.PhotoUrl));
        IsExpandable = MessageHeight(viewWidth, isOpen: true) > maxHeightMessageText;
        bottomBarRT.SetActive(IsExpandable);
        messageWrapperRT.Rect.Height = MessageHeight(viewWidth, isOpen);
        seeMoreText.Text = SeeMore(isOpen);
    }

    private float MessageHeight(float viewWidth, bool isOpen) =>
        Math.Min(
            messageText.Rect.PreferredHeight(viewWidth - 2 * Padding * Ui.Dp),
            isOpen ? float.MaxValue : maxHeightMessageText
        );

    // The state settles however the motion ends, or a row recycled half way would block every further tap.
    private void Move(PoolData data, bool opens) =>
        messageWrapperRT
            .HeightTo(MessageHeight(data.ContaierWidth, opens), wrapAnimationTime)
            .OnComplete(() => seeMoreText.Text = SeeMore(opens))
            .OnKill(() =>
                OnExpansioStateChangedFor?.Invoke(
                    data.AnnouncementData,
                    opens ? ExpansionState.EXPANDED : ExpansionState.COLLAPSED
                )
            );

    private static string SeeMore(bool isOpen) =>
        isOpen ? Texts.Get("global.hide") : Texts.Get("global.see.more") + "...";

    private void HandleOnClick()
    {
        if (IsExpandable && _data is not null)
            OnAnnouncementClick?.Invoke(_data);
    }

    public sealed class PoolData(
        int ID,
        float height,
        Announcement data,
        int elementTypeId,
        float containerWidth,
        ExpansionState expansionState
    ) : IPoolData
    {
        public int PoolElementIndex { get; set; } = ID;
        public float Height { get; set; } = height;
        public Announcement AnnouncementData { get; } = data;
        public int ElementTypeId { get; set; } = elementTypeId;
        public float ContaierWidth { get; } = containerWidth;
        public ExpansionState ExpansionState { get; set; } = expansionState;
        public bool IsMoving => ExpansionState is ExpansionState.SHOULD_COLLAPSE or ExpansionState.SHOULD_EXPAND;
    }
}
