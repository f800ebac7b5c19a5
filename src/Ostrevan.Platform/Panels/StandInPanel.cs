using Ostrevan.Engine.Input;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Tweening;

namespace Ostrevan.Platform.Panels;

/// <summary>The card that a stand-in shows, above the whole game, where a phone would show something of its own.</summary>
public sealed partial class StandInPanel : Component
{
    private const float EntranceSeconds = 0.2f;

    private readonly TaskCompletionSource<string?> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private StandInPanel(PanelContent content)
    {
        Content = content;
        Layout().Named(nameof(StandInPanel)).With(this);
    }

    /// <summary>
    /// Whether the device is in its dark appearance. A phone's own panels follow it; on a desktop the game's colour
    /// mode stands in for it.
    /// </summary>
    public static bool IsDark
    {
        get => Runtime.Local<Slot>().IsDark;
        set => Runtime.Local<Slot>().IsDark = value;
    }

    /// <summary>
    /// Puts a stand-in's English words into the player's language; words that it does not know stay as written. The
    /// choice that a panel gives back is always the English one.
    /// </summary>
    public static Func<string, string> Wording
    {
        get => Runtime.Local<Slot>().Wording;
        set => Runtime.Local<Slot>().Wording = value;
    }

    /// <summary>Puts the words of the panel that is showing into the language that has just come.</summary>
    public static void Reword() => Current?._worded.ForEach(pair => pair.Label.Text = Markup.Literal(pair.Words()));

    /// <summary>The panel that is showing, if any.</summary>
    public static StandInPanel? Current => Runtime.Local<Slot>().Panel is { IsDestroyed: false } panel ? panel : null;

    public PanelContent Content { get; }

    /// <summary>Shows a panel, after any that is showing, and gives the player's choice, or null if it was dismissed.</summary>
    public static async Task<string?> Show(PanelContent content)
    {
        await Wait.Until(() => Current is null);
        var panel = Runtime.Local<Slot>().Panel = new StandInPanel(content);
        Scene.Current.Add(panel);
        return await panel._answer.Task;
    }

    /// <summary>Shows a panel and tells whether the player completed it.</summary>
    public static async Task<bool> Confirm(PanelContent content) => await Show(content) is not null;

    /// <inheritdoc cref="Confirm(PanelContent)"/>
    public static void Confirm(PanelContent content, Action<bool> answered)
    {
        Ask().Forget();

        async Task Ask() => answered(await Confirm(content));
    }

    /// <summary>Closes the panel with a choice, or with null as dismissed.</summary>
    public void Answer(string? choice)
    {
        _answer.TrySetResult(choice);
        Object.Destroy();
    }

    protected override void Awake()
    {
        InputState.Current.KeyCatcher = DismissOnBack;
        _fader.Alpha = 0;
        _fader.FadeTo(1, EntranceSeconds);
        if (Content.Countdown > TimeSpan.Zero)
            CountDown();
    }

    protected override void OnDestroy()
    {
        InputState.Current.KeyCatcher = null;
        _answer.TrySetResult(null);
    }

    private void DismissOnBack(Key key)
    {
        if (key == Key.Escape)
            Answer(null);
    }

    private void CountDown()
    {
        _choices.ForEach(choice => choice.Interactable = false);
        _progress.FillAmount = 0;
        _progress
            .FillTo(1, (float)Content.Countdown.TotalSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => _choices.ForEach(choice => choice.Interactable = true));
    }

    private sealed class Slot
    {
        public StandInPanel? Panel { get; set; }
        public bool IsDark { get; set; }
        public Func<string, string> Wording { get; set; } = words => words;
    }
}
