using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Toasts;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>Short forms of the requests that nearly every feature makes. Texts arrive localised.</summary>
public static class NavigationShortcuts
{
    public static ScreenCanvas? SlideTo(
        this IScreensControllerService screens,
        ScreenIdentifier id,
        IScreenPayload? payload = null
    ) => screens.OpenScreen(id, payload, ScreenTransition.SlideEnter);

    public static ScreenCanvas? SlideBackTo(
        this IScreensControllerService screens,
        ScreenIdentifier id,
        IScreenPayload? payload = null
    ) => screens.OpenScreen(id, payload, ScreenTransition.SlideExit);

    public static IPopup? ShowInfo(
        this IPopupsControllerService popups,
        string? text,
        string? header = "",
        PopupPriority priority = PopupPriority.Regular
    ) => popups.EnqueuePopup(PopupIdentifier.InfoPopup, new InfoPopup.Payload(text, header), priority);

    /// <summary>
    /// The server's own words on a failure that the caller has not answered otherwise. An aborted request says
    /// nothing: its player has moved on, and it has no words.
    /// </summary>
    public static void ShowFailure<TError>(
        this IPopupsControllerService popups,
        HttpResponse<TError> result,
        PopupPriority priority = PopupPriority.Regular
    )
        where TError : struct, Enum
    {
        if (!result.IsAborted)
            popups.ShowInfo(result.UserFacingErrorMessage, priority: priority);
    }

    /// <summary>A title and a message above the caller's buttons. A tap beside it closes it.</summary>
    public static IPopup? ShowText(
        this IPopupsControllerService popups,
        string? text,
        string? title,
        params ContentPopup.Payload.ButtonData[] buttons
    ) => popups.ShowText(PopupIdentifier.TextPopup, text, title, buttons);

    /// <summary>As above, queued as <paramref name="id"/>.</summary>
    public static IPopup? ShowText(
        this IPopupsControllerService popups,
        PopupIdentifier id,
        string? text,
        string? title,
        params ContentPopup.Payload.ButtonData[] buttons
    )
    {
        var popup = popups.ShowContent(id, TextPopupContent.Template, out var content, buttons);
        content?.UpdateContent(new TextPopupContent.Payload(text, title));
        return popup;
    }

    /// <summary>A question above Cancel and OK. Either closes it.</summary>
    public static IPopup? ShowQuestion(
        this IPopupsControllerService popups,
        string text,
        string? title,
        Action confirmed,
        string okButtonName = "OK"
    ) =>
        popups.ShowText(
            text,
            title,
            new(Texts.Get("global.cancel"), "Cancel", popup => popup.ClosePopup(), Role.Negative),
            new(
                Texts.Get("global.ok"),
                okButtonName,
                popup =>
                {
                    popup.ClosePopup();
                    confirmed();
                }
            )
        );

    /// <summary>A question above Cancel and Confirm, for a step that cannot be undone.</summary>
    public static IPopup? ShowConfirm(
        this IPopupsControllerService popups,
        string header,
        string text,
        Action confirmed,
        Action? cancelled = null
    ) =>
        popups.EnqueuePopup(PopupIdentifier.ConfirmPopup, new ConfirmPopup.Payload(header, text, confirmed, cancelled));

    /// <summary>A content of the caller's choice above the caller's buttons. A tap beside it closes it.</summary>
    public static IPopup? ShowContent<T>(
        this IPopupsControllerService popups,
        ITemplate<T> template,
        out T? content,
        params ContentPopup.Payload.ButtonData[] buttons
    )
        where T : PopupContent => popups.ShowContent(PopupIdentifier.TextPopup, template, out content, buttons);

    /// <summary>As above, queued as <paramref name="id"/>; <paramref name="content"/> is null unless it shows.</summary>
    public static IPopup? ShowContent<T>(
        this IPopupsControllerService popups,
        PopupIdentifier id,
        ITemplate<T> template,
        out T? content,
        params ContentPopup.Payload.ButtonData[] buttons
    )
        where T : PopupContent
    {
        var popup = popups.EnqueuePopup(
            id,
            new ContentPopup.Payload(template, buttons, allowBackgroundClickClose: true)
        );
        content = (popup as ContentPopup)?.GetPopupContent as T;
        return popup;
    }

    public static IToast? ShowBottom(
        this IToastsControllerService toasts,
        string? text,
        float ttl = TextToastPayload.DefaultTTL,
        bool highPriority = false,
        bool shouldBeDeleted = true
    ) =>
        toasts.EnqueueToast(
            ToastIdentifier.BottomToast,
            new BottomToast.Payload(text, ttl),
            highPriority,
            shouldBeDeleted
        );

    public static IToast? ShowTop(
        this IToastsControllerService toasts,
        string? text,
        float ttl = TextToastPayload.DefaultTTL,
        bool highPriority = false,
        bool shouldBeDeleted = true
    ) => toasts.EnqueueToast(ToastIdentifier.TopToast, new TopToast.Payload(text, ttl), highPriority, shouldBeDeleted);
}
