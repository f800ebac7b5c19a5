namespace Ostrevan.Client.UI.Toasts;

/// <summary>A toast that fades a text in and closes when the text's time is up.</summary>
public abstract partial class TextToast<TPayload> : Toast
    where TPayload : TextToastPayload
{
    private const float FadeInSeconds = 0.2f;

    private TPayload? _payload;

    public sealed override void OnInstantiated(object? payload)
    {
        if (payload is not TPayload accepted)
        {
            ReportInvalidPayload();
            return;
        }

        _payload = accepted;
        text.Text = accepted.TextValue ?? "";
        canvasGroup.FadeTo(1, FadeInSeconds);
    }

    /// <summary>Stops the fade-in first, also for a toast that is not on show and so stays.</summary>
    public override void CloseToast()
    {
        this.KillTweens();
        base.CloseToast();
    }

    protected override void OnEnable() => CloseAfter(_payload?.TTL ?? TextToastPayload.DefaultTTL);
}
