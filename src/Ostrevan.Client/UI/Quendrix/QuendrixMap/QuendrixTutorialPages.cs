using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>A page of the tutorial: its picture and words, a close button and a dot for each page.</summary>
public abstract class TutorialPagerTab : ViewPagerTab<ITutorialViewPagerTabListener>
{
    private readonly List<Button> dotButtons = [];
    private Button closeButton = null!;

    /// <summary>Which step of the tutorial the page is, counted from 0.</summary>
    protected abstract int Step { get; }

    protected override string ListenerError => "Invalid ITutorialViewPagerTabListener interface.";

    /// <summary>The page's words under its title.</summary>
    protected virtual Node Text() => Ui.Text($"quendrix.tutorial.{Step + 1}.text", TextStyle.Body).Centered();

    public SceneObject Build(int pages)
    {
        dotButtons.AddRange(Enumerable.Range(0, pages).Select(Dot));
        var row = Ui.Row([.. dotButtons]).Gap(10).AlignSelf(Align.Center);
        // A page's own dot cannot be pressed: it is already there.
        dotButtons[Step].Interactable = false;
        return Ui.Column(
                Ui.Row(
                    Ui.Spacer(),
                    Ui.IconButton(Glyph.Close, Role.SecondaryText).Named("CloseButton").As(out closeButton)
                ),
                // The page stands in the middle of the tall card, between its close button and its dots.
                Ui.Spacer(),
                Ui.Art($"lands/tutorial_{Step + 1}", 240, 150).AlignSelf(Align.Center),
                Ui.Text($"quendrix.tutorial.{Step + 1}.title", TextStyle.Heading).Centered(),
                Text(),
                Ui.Text($"quendrix.tutorial.{Step + 1}.hint", TextStyle.Hint).Centered(),
                Ui.Spacer(),
                row
            )
            .Pad(20)
            .Named($"TutorialStep{Step + 1}")
            .Set(page => page.Rect.Flex = 0)
            .Set(page => page.Rect.AlignSelf = Align.Stretch)
            .Set(page => page.Add(new PageWidthFollower()))
            .Add(this)
            .Object;
    }

    /// <summary>A dot of the page's own row, which shows where the page stands among the others.</summary>
    private Button Dot(int dot) =>
        Ui.Area(Ui.Box(dot == Step ? Role.Brand : Role.Divider, 5).Size(10).Pin(Anchor.Center))
            .Size(24)
            .Tappable(12)
            .Named($"Dot{dot}");

    // A page without its listener leaves its close button and dots without effect.
    private void Close() => Listener?.OnTapClose();

    protected override void OnEnable()
    {
        closeButton.Clicked += Close;
        var turns = dotButtons
            .Select((button, dot) => (button, turn: (Action)(() => Listener?.SelectTabByIndex(dot))))
            .Where((_, dot) => dot != Step)
            .ToList();
        foreach (var (button, turn) in turns)
            button.Clicked += turn;
        WhenDeactivated(() =>
        {
            closeButton.Clicked -= Close;
            foreach (var (button, turn) in turns)
                button.Clicked -= turn;
        });
    }

    /// <summary>Makes a page as wide as the pager that shows it.</summary>
    private sealed class PageWidthFollower : Component
    {
        protected override void LateUpdate()
        {
            var width = Object.Parent?.Parent?.Rect.Width ?? 0;
            if (width > 0 && Rect.FixedWidth != width)
                Rect.FixedWidth = width;
        }
    }
}

/// <summary>The first page, which tells from which level the land-tile mode opens.</summary>
public sealed class TutorialStepOnePagerTab : TutorialPagerTab
{
    private Label howExchangeSystemIsWorkingText = null!;

    protected override int Step => 0;

    protected override Node Text() => Ui.Label(TextStyle.Body).Centered().As(out howExchangeSystemIsWorkingText);

    protected override void Awake() =>
        howExchangeSystemIsWorkingText.Text = string.Format(
            Texts.Get("quendrix.first.able"),
            Service<IQuendrixService>().QuendrixEnterLevelRequirement
        );
}

public sealed class TutorialStepTwoPagerTab : TutorialPagerTab
{
    protected override int Step => 1;
}

public sealed class TutorialStepThreePagerTab : TutorialPagerTab
{
    protected override int Step => 2;
}
