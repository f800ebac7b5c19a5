/*
 * Checks how the announcements popup behaves as a sheet that can be pulled down by its handle, and
 * how it shares drags with the list inside it. OpenAnnouncements prepares the server's answer,
 * fetches the news and opens the popup with it. The tests then move a finger on the handle or the
 * list and compare the sheet's lower edge with where it rested. Upwards is positive, so a pull
 * down has a negative Y.
 */
using System.Numerics;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Announcements;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed class SheetPopupTests
{
    /// <summary>
    /// A slow drag closes the sheet after half its height, while a fling needs just 0.15 of it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.15f)]
    public void A_sheet_pulled_down_by_its_top_far_enough_or_flung_closes_as_its_cross_does(
        bool isFling,
        float shareOfSheet
    )
    {
        using var game = Quiet.Start();
        var (popup, sheet) = OpenAnnouncements(game);
        var (crossClicks, closes) = (0, 0);
        // Counting the clicks shows that a pull closes the popup by way of the cross, so whatever
        // hangs on that button runs as well, and runs once.
        game.Find("CloseButton").GetComponent<Button>()!.Clicked += () => crossClicks++;
        popup.OnClose += (_, _) => closes++;
        var by = new Vector2(0, -sheet.Rect.WorldBounds.Size.Y * shareOfSheet);

        (isFling ? game.Fling : (Action<Vector2, Vector2>)game.Drag)(HandleOf(game), by);
        game.Play(1);

        Assert.Equal((1, 1), (crossClicks, closes));
        Assert.True(popup.IsDestroyed);
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void A_sheet_let_go_short_settles_back_and_a_drag_on_its_list_scrolls_the_list()
    {
        using var game = Quiet.Start();
        var (popup, sheet) = OpenAnnouncements(game);
        // The resting place is read before the drag, because both the following and the settling
        // back are measured from it.
        var rest = sheet.Rect.WorldBounds.Min.Y;
        var handle = HandleOf(game);
        var feed = InputFeed.Current;

        // Midway the sheet keeps to the finger.
        feed.Move(handle);
        feed.Press();
        game.Step();
        // Ten moves of 25 make 250, and the sheet must have followed by the same amount. The
        // finger is moved by hand because Drag would also let go.
        for (var step = 1; step <= 10; step++)
        {
            feed.Move(handle - new Vector2(0, 25 * step));
            game.Step();
        }
        Assert.Equal(rest - 250, sheet.Rect.WorldBounds.Min.Y, tolerance: 0.01);
        // The finger rests for 30 frames before letting go, so the release has no speed left that
        // could count as a fling.
        game.Step(30);
        feed.Release();
        game.Play(1);

        Assert.False(popup.IsDestroyed);
        Assert.Equal(rest, sheet.Rect.WorldBounds.Min.Y, tolerance: 0.01);

        var list = popup.GetComponentInChildren<CustomScrollRect>()!;
        // The list moves on for an upward drag, which gives it room to scroll back. The drag of
        // 900 downwards must then be spent on the list and leave the sheet exactly at rest.
        game.Drag(list.Rect.WorldBounds.Center, new Vector2(0, 600));
        Assert.True(list.Position.Y > 100, $"The list stayed at {list.Position.Y}.");
        game.Drag(list.Rect.WorldBounds.Center, new Vector2(0, -900));
        Assert.Equal((false, rest), (popup.IsDestroyed, sheet.Rect.WorldBounds.Min.Y));
    }

    [Fact]
    public void The_news_list_fills_a_frame_after_its_popup_comes_up()
    {
        using var game = Quiet.Start();
        // Settling would play past the first frame, in which the rows are still missing.
        var (popup, _) = OpenAnnouncements(game, settle: false);
        var rows = () => popup.GetComponentsInChildren<AnnouncementListElement>().Count();

        Assert.Equal(0, rows());
        game.Step();
        Assert.NotEqual(0, rows());
    }

    /// <summary>
    /// Opens the popup on thirty made-up announcements and returns it with its sheet. Pass settle
    /// as false to see the popup before any frame has run.
    /// </summary>
    private static (AnnouncementsPopup Popup, SheetDrag Sheet) OpenAnnouncements(TestGame game, bool settle = true)
    {
        var start = new DateTimeOffset(Time.Now).ToUnixTimeMilliseconds();
        // The answer has to be in place before the service asks for it. Each row is one
        // millisecond older than the row before, so the list runs from newest to oldest.
        game.Network.On("GET /players/self/announcements/0")
            .Reply(Enumerable.Range(0, 30).Select(row => new { message = $"News {row}", created = start - row }));
        var announcements = game.Await(game.Service<IAnnouncementService>().GetAnnouncements(null)).Content!;
        var popup = (AnnouncementsPopup)
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.AnnouncementsPopup, new AnnouncementsPopup.Payload(announcements))!;
        if (settle)
            game.Settle();
        return (popup, popup.GetComponentInChildren<SheetDrag>()!);
    }

    private static Vector2 HandleOf(TestGame game) => game.Find("Handle").Rect.WorldBounds.Center;
}
