/*
 * Checks how popups and toasts queue, show and close when asked for through their controller
 * services. Popups are ordered by priority and then newest first, and closing one brings up the
 * next that waits. Toasts show in turn, each for its own time to live. The tests read the result
 * from the labels on screen and from InstantiatedPopupsStack or InstantiatedToastsStack, which
 * must be empty once everything has closed.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed class PopupsAndToastsTests
{
    [Fact]
    public void Popups_show_one_at_a_time_by_priority_and_then_newest_first()
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();
        // Nothing else has been queued here, yet the low popup's text is not on screen right after
        // the call.
        popups.ShowInfo("low", priority: PopupPriority.Low);
        Assert.Empty(Quiet.Texts<InfoPopup>("Text"));

        popups.ShowInfo("older");
        popups.ShowInfo("high", priority: PopupPriority.High);
        popups.ShowInfo("newer");

        // Every OK closes the popup in front and lets the next one up. "high" wins by priority,
        // "newer" goes before "older" at the default priority, and "low" comes last although it
        // was queued first.
        foreach (var expected in new[] { "high", "newer", "older", "low" })
        {
            Assert.Equal([expected], Quiet.Texts<InfoPopup>("Text"));
            game.Tap("OK");
        }
        Assert.Empty(Quiet.Texts<InfoPopup>("Text"));
    }

    [Fact]
    public void An_info_popup_without_a_header_keeps_its_empty_header_line_and_the_message_its_breaks()
    {
        using var game = Quiet.Start();
        game.Service<IPopupsControllerService>().ShowInfo("Timeout\nNo answer");

        // The list holds one empty text, which shows that the header label is still there; a
        // hidden header would give an empty list.
        Assert.Equal([""], Quiet.Texts<InfoPopup>("Header"));
        Assert.Equal(["Timeout\nNo answer"], Quiet.Texts<InfoPopup>("Text"));
    }

    /// <summary>
    /// Null is what counts as no title: it hides the line, while an empty title leaves the line
    /// active.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    public void A_text_popup_hides_its_title_line_only_when_it_has_no_title(string? title, bool shown)
    {
        using var game = Quiet.Start();
        game.Service<IPopupsControllerService>().ShowText("Rent is due", title, ContentPopup.Payload.ButtonData.Ok());

        // The label may be inactive in this test, so the search has to include inactive objects,
        // or First would throw instead of the state being compared.
        var titleLabel = Scene
            .Current.FindAll<TextPopupContent>()
            .Single()
            .GetComponentsInChildren<Label>(includeInactive: true)
            .First(label => label.Object.Name == "Title");
        Assert.Equal(shown, titleLabel.Object.IsActive);
    }

    [Fact]
    public void A_hidden_popup_that_closes_takes_only_its_own_place_in_the_stack()
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();
        var hidden = popups.ShowInfo("hidden")!;
        var shown = popups.ShowInfo("shown")!;

        // The newer popup covers this one, so what closes here is not the popup in front.
        hidden.ClosePopup();

        Assert.Same(shown.GameObjectReference, Assert.Single(popups.InstantiatedPopupsStack).PopupGameObject);
    }

    [Fact]
    public void A_text_popup_keeps_the_text_it_was_given_while_waiting()
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();
        // Its high priority keeps the text popup waiting until it closes, so the text is shown
        // some time after it was given.
        var blocker = popups.ShowInfo("first", priority: PopupPriority.High)!;
        popups.ShowText("Rent is due", "Notice", ContentPopup.Payload.ButtonData.Ok());

        blocker.ClosePopup();

        game.AssertShows("Rent is due");
        game.Tap("PopupButton2(Clone)_OK");
        Assert.Empty(popups.InstantiatedPopupsStack);
    }

    [Fact]
    public void A_content_popup_given_another_payload_says_so_under_its_own_name_and_closes_from_its_background()
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();
        // Declared before the popup is queued, because the error comes while it opens. The name in
        // it is Content, the popup's own, and not the identifier BoostRevenue.
        game.ExpectError("Invalid payload provided to popup Content - ");

        popups.EnqueuePopup(PopupIdentifier.BoostRevenue, new InfoPopup.Payload("Hi", ""));
        game.Settle();
        // The background must still close a popup whose payload was refused, or the player would
        // be stuck behind it.
        game.Tap("Background");

        Assert.True(game.HasLogged("Invalid payload provided to popup Content - "));
        Assert.Empty(popups.InstantiatedPopupsStack);
    }

    [Theory]
    [InlineData("ButtonPositive", "yes")]
    [InlineData("ButtonNegative", "no")]
    public void A_question_is_answered_once_and_closes(string button, string answer)
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();
        // The callbacks append instead of assigning, so a double tap that answered twice would
        // give "yesyes" and fail.
        var answers = "";
        popups.EnqueuePopup(
            PopupIdentifier.ConfirmPopup,
            new ConfirmPopup.Payload("Sell", "Sure?", () => answers += "yes", () => answers += "no")
        );
        game.Settle();

        game.DoubleTap(button);

        Assert.Equal(answer, answers);
        Assert.Empty(popups.InstantiatedPopupsStack);
    }

    // A confirmation and a question in a text popup once came in two looks: a "?" over a beige Cancel and Confirm, and
    // the owl over a red Cancel and a green OK.
    [Fact]
    public void A_confirmation_and_a_question_look_the_same()
    {
        using var game = Quiet.Start();
        var popups = game.Service<IPopupsControllerService>();

        // Look closes the popup it has read, so the confirmation is gone before the question is
        // queued and the two are never read together.
        var confirmation = Look(
            popups.EnqueuePopup(PopupIdentifier.ConfirmPopup, new ConfirmPopup.Payload("Sell", "Sure?", () => { }))
        );
        var question = Look(popups.ShowQuestion("Sure?", "Sell", () => { }));

        // The question is held to fixed text first, so the two cannot pass by being equal but both
        // wrong.
        Assert.Equal("orwick/hello: Cancel fill_color_negative, OK fill_color_positive", question);
        Assert.Equal(question, confirmation);

        // Turns a popup into one line of text, its picture and then its buttons with their roles,
        // so that two popups can be compared as strings.
        string Look(IPopup? popup)
        {
            game.Settle();
            var root = popup!.GameObjectReference;
            // Images without a sprite and sprites whose name starts with "glyph:" are passed over,
            // which leaves the first real picture; First throws if there is none.
            var art = root.GetComponentsInChildren<Image>()
                .Select(image => image.Sprite?.Name)
                .First(name => name is not null && !name.StartsWith("glyph:"));
            var buttons = root.GetComponentsInChildren<TextButton>()
                .Select(button => $"{button.Text} {button.Role}")
                .ToList();
            popup.ClosePopup();
            return $"{art}: {string.Join(", ", buttons)}";
        }
    }

    [Fact]
    public void Toasts_take_turns_and_do_not_age_while_waiting()
    {
        using var game = Quiet.Start();
        var toasts = game.Service<IToastsControllerService>();
        // The urgent toast is asked for last but is expected second: high priority moves it ahead
        // of "last" and does not cut "first" short.
        toasts.ShowBottom("first", ttl: 1);
        toasts.ShowBottom("last", ttl: 1);
        toasts.ShowTop("urgent", ttl: 1, highPriority: true);
        // Waiting toasts are hidden, so that nothing of theirs runs before their turn.
        Assert.Equal([true, false], toasts.InstantiatedToastsStack.Select(entry => entry.ToastGameObject.IsActive));
        // Inactive objects have to be asked for, otherwise the two waiting toasts would not be
        // found.
        Assert.Equal(2, Scene.Current.FindAll<Toast>(includeInactive: true).Count(toast => !toast.Object.IsActive));

        foreach (var expected in new[] { "first", "urgent", "last" })
        {
            // With a life of 1 second a toast is still up at 0.9 and gone at 1.15, and the last
            // 0.15 makes a round of 1.3. "last" therefore gets its turn about 2.6 seconds in, when
            // it would long have expired had it aged while waiting.
            game.Play(0.9);
            Assert.Equal([expected], Quiet.Texts<Toast>("Text"));
            game.Play(0.25);
            Assert.Empty(Quiet.Texts<Toast>("Text"));
            game.Play(0.15);
        }
        Assert.Empty(toasts.InstantiatedToastsStack);
    }

    [Fact]
    public void A_push_banner_slides_down_into_place_when_its_turn_comes()
    {
        using var game = Quiet.Start();
        var banner = (CloudMessagesToast)
            game.Service<IToastsControllerService>()
                .EnqueueToast(
                    ToastIdentifier.CloudMessagesToast,
                    new CloudMessagesToast.Payload(new() { text = "Your rent is in" })
                )!;
        var message = banner.Object.SelfAndDescendants().First(item => item.Name == "Message").Rect;
        // Read before any time is played, since this start value is the upper bound for the
        // position midway; a shift of 0 means in place.
        var hidden = message.Shift.Y;
        Assert.True(hidden > 0, $"the banner starts at {hidden}, out of sight");

        // At 0.2 seconds the banner must be strictly between start and end, which a jump straight
        // into place would fail.
        game.Play(0.2);
        Assert.InRange(message.Shift.Y, 1, hidden - 1);
        game.Play(0.5);
        Assert.Equal(0, message.Shift.Y);
    }

    [Fact]
    public void Clearing_toasts_brings_on_the_one_that_is_to_stay()
    {
        using var game = Quiet.Start();
        var toasts = game.Service<IToastsControllerService>();
        toasts.ShowBottom("showing");
        toasts.ShowBottom("waiting");
        // The flag exempts this toast from clearing. It must come on at once when the other two
        // go, as no time is played before the check.
        toasts.ShowBottom("kept", shouldBeDeleted: false);

        toasts.ClearToasts();

        Assert.Equal(["kept"], Quiet.Texts<Toast>("Text"));
        Assert.Single(toasts.InstantiatedToastsStack);
    }
}
