using System.Numerics;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>The three pages that explain the land-tile mode, over the map. Any page closes them.</summary>
public sealed class QuendrixTutorialController : Component
{
    private const int Pages = 3;
    private const float TouchVelocityThreshold = 0.01f;
    private const float SlideSpeed = 7;

    private readonly List<Image> _dots = [];
    private readonly List<Button> _dotButtons = [];
    private SceneObject content = null!;
    private Label howExchangeSystemIsWorkingText = null!;
    private float _position;
    private float _velocity;
    private bool _dragging;

    /// <summary>Carries the opposite of the tutorial's own visibility.</summary>
    public event Action<bool> OnSetActiveTutorial = _ => { };

    public int CurrentIndex { get; private set; }

    public static QuendrixTutorialController Create()
    {
        var tutorial = new QuendrixTutorialController();
        var pages = Enumerable.Range(0, Pages).Select(tutorial.Page).ToArray();
        return Ui.Area(
                Ui.Box(Role.Veil).Set(veil => veil.IsRayTarget = true).Fill(),
                Ui.Area(Ui.Row(pages).Gap(0).Named("Content").AsObject(out tutorial.content))
                    .Named("QuendrixViewPager")
                    .With(new Clip())
                    .Fill(16, 24, 16, 24)
            )
            .With(new TutorialPager { Owner = tutorial })
            .Named("QuendrixTutorial")
            .Fill()
            .Hidden()
            .Add(tutorial);
    }

    public void SetActiveTutorial(bool active)
    {
        var drawer = GetComponentInParents<MenuScreen>()?.Drawer;
        drawer?.HandleOnScreenOpen(ScreenIdentifier.QuendrixMap);
        drawer?.Enabled = !active;
        SetActive(active);
        OnSetActiveTutorial(!active);
        if (!active)
            SelectTabByIndex(0, instantApply: true);
    }

    public void OnTapClose() => SetActiveTutorial(false);

    public void SelectTabByIndex(int index) => SelectTabByIndex(index, instantApply: false);

    public void SelectTabByIndex(int index, bool instantApply)
    {
        if (index is < 0 or >= Pages)
            return;

        CurrentIndex = index;
        ShowDots(index);
        if (instantApply)
            Place(index);
    }

    protected override void Awake() =>
        howExchangeSystemIsWorkingText.Text = string.Format(
            Texts.Get("quendrix.first.able"),
            Service<IQuendrixService>().QuendrixEnterLevelRequirement
        );

    protected override void OnEnable() => SelectTabByIndex(CurrentIndex, instantApply: true);

    protected override void Update()
    {
        if (!_dragging)
        {
            var target = (float)CurrentIndex;
            if (Math.Abs(target - _position) > 0.001f)
                Place(_position + (target - _position) * Math.Clamp(Time.Delta * SlideSpeed, 0, 1));
        }
    }

    private void Place(float position)
    {
        _position = position;
        // The pages run the way the language reads, so the later ones lie to the left of the first in Arabic.
        content.Rect.Shift = new Vector2(-position * PageWidth * ReadingDirection.Current.Forward, 0);
    }

    private float PageWidth => content.Parent!.Rect.Width;

    private void ShowDots(int index)
    {
        for (var dot = 0; dot < _dots.Count; dot++)
            _dots[dot].Colored(dot % Pages == index ? Role.Brand : Role.Divider);
    }

    private SceneObject Page(int index) =>
        Ui.Column(
                Ui.Row(
                    Ui.Spacer(),
                    Ui.IconButton(Glyph.Close, Role.SecondaryText).Named("CloseButton").OnClick(OnTapClose)
                ),
                // The page stands in the middle of the tall card, between its close button and its dots.
                Ui.Spacer(),
                Ui.Art($"lands/tutorial_{index + 1}", 240, 150).AlignSelf(Align.Center),
                Ui.Text($"quendrix.tutorial.{index + 1}.title", TextStyle.Heading).Centered(),
                index == 0
                    ? Ui.Label(TextStyle.Body).Centered().As(out howExchangeSystemIsWorkingText)
                    : Ui.Text($"quendrix.tutorial.{index + 1}.text", TextStyle.Body).Centered(),
                Ui.Text($"quendrix.tutorial.{index + 1}.hint", TextStyle.Hint).Centered(),
                Ui.Spacer(),
                // The last page ends the tour with a button of its own, as the others lead on by swipe or dot.
                index == Pages - 1
                    ? Ui.PositiveButton("quendrix.tutorial.done").Named("DoneButton").OnClick(OnTapClose)
                    : null,
                Ui.Row([.. Enumerable.Range(0, Pages).Select(dot => Dot(index, dot))]).Gap(10).AlignSelf(Align.Center)
            )
            .Pad(20)
            .OnCard()
            .Named($"TutorialStep{index + 1}")
            .Set(page => page.Rect.Flex = 0)
            .Set(page => page.Rect.AlignSelf = Align.Stretch)
            .Set(page => page.Add(new PageWidthFollower()))
            .Object;

    /// <summary>A page's dot; its own cannot be pressed, the others turn to their page.</summary>
    private Node Dot(int page, int dot)
    {
        var image = Ui.Box(Role.Divider, 5).Size(10);
        _dots.Add(image);
        var button = Ui.Area(image.Pin(Anchor.Center)).Size(24).Tappable(12).Named($"Dot{dot}");
        button.Interactable = page != dot;
        button.Clicked += () => SelectTabByIndex(dot);
        _dotButtons.Add(button);
        return button;
    }

    /// <summary>A swipe turns the page; a slow drag settles on the nearest; the menu's edge belongs to the menu.</summary>
    private sealed class TutorialPager : Component, IDragHandler
    {
        public required QuendrixTutorialController Owner { get; init; }

        public void OnBeginDrag(PointerEvent pointer)
        {
            Owner._velocity = 0;
            Owner._dragging = !CustomScrollRect.IsInEdgeZone(pointer.Position);
        }

        public void OnDrag(PointerEvent pointer)
        {
            if (!Owner._dragging || Owner.PageWidth <= 0)
                return;

            var along = pointer.Delta.X * ReadingDirection.Current.Forward;
            Owner._velocity = along / Math.Max(Time.Delta, 1e-3f) / 70 / DeviceProfile.Current.Dpi;
            Owner.Place(Math.Clamp(Owner._position - along / Owner.PageWidth, 0, Pages - 1));
        }

        public void OnEndDrag(PointerEvent pointer)
        {
            if (!Owner._dragging)
                return;

            Owner._dragging = false;
            var index = Owner.CurrentIndex;
            if (Owner._velocity >= TouchVelocityThreshold && index > 0)
                index--;
            else if (Owner._velocity <= -TouchVelocityThreshold && index < Pages - 1)
                index++;
            else
                index = (int)MathF.Round(Owner._position);
            Owner._velocity = 0;
            Owner.SelectTabByIndex(index);
        }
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
