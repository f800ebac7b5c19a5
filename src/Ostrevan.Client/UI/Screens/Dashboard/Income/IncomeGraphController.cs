using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>
/// Two bars end to end: green for the time in which rent builds up, red for the time after it, which a better manager
/// would have used.
/// </summary>
public sealed class IncomeGraphController : Component
{
    public const string GoldKey = "tasks.reward.gold.manager.title";
    public const string PremiumKey = "tasks.reward.premium.manager.title";

    /// <summary>Less than this to go counts as full.</summary>
    public const long ToleranceMS = 1000;

    private readonly Lane _green = new(Role.Positive);
    private readonly Lane _red = new(Role.Negative);
    private bool _isGoldManagerActive;
    private string _activeManager = "";

    public IncomeGraphHoursFill Hours { get; } = IncomeGraphHoursFill.Create();

    public static IncomeGraphController Create()
    {
        var graph = new IncomeGraphController();
        var (green, red) = (graph._green, graph._red);
        green.Timer.OnTimerEnd += graph.HandleOnGreenEnd;
        red.Timer.OnTimerEnd += graph.ShowFullyAccumulated;
        return Ui.Column(
                Ui.Row(green.Wrapper, red.Wrapper).Gap(3),
                graph.Hours,
                Ui.Overlay(green.Timer, red.Timer).Height(18)
            )
            .Named("IncomeGraph")
            .Gap(3)
            .Add(graph);
    }

    public void Setup(
        bool isManagerActive,
        long baseTresholdMS,
        long totalTresholdMS,
        long acumulationIncomeTimeMS,
        long accumulationTimeSinceManagerTreshholdMS
    ) =>
        SetupLanes(
            isManagerActive,
            "income.popup.no.manager",
            PremiumKey,
            baseTresholdMS,
            totalTresholdMS,
            acumulationIncomeTimeMS,
            accumulationTimeSinceManagerTreshholdMS
        );

    public void SetupPremium(
        bool isManagerActive,
        long baseTresholdMS,
        long totalTresholdMS,
        long acumulationTimeMS,
        long accumulationTimeSinceManagerTreshholdMS
    ) =>
        SetupLanes(
            isManagerActive,
            PremiumKey,
            GoldKey,
            baseTresholdMS,
            totalTresholdMS,
            acumulationTimeMS,
            accumulationTimeSinceManagerTreshholdMS
        );

    /// <summary>The green bar alone, named after the manager at work, since there is no better one to compare with.</summary>
    public void SetupGold(string managerName, bool isManagerActive, long totalTresholdMS, long acumulationIncomeTimeMS)
    {
        (_isGoldManagerActive, _activeManager) = (isManagerActive, managerName);
        _green.Show(managerName, totalTresholdMS, acumulationIncomeTimeMS, TimePrefix);
        _red.Wrapper.SetActive(false);
        PassTo(_green);
        if (totalTresholdMS - acumulationIncomeTimeMS < ToleranceMS)
            SetGoldManagerActiveIncomeFull();
    }

    public void SetGoldManagerActiveIncomeFull()
    {
        _green.Wrapper.SetActive(false);
        _red.Show(_activeManager, 0, 0, "");
        PassTo(_red);
        ShowFullyAccumulated();
    }

    /// <summary>
    /// Once the popup has laid itself out, puts each timer over its bar's end, the green first, and keeps it there as
    /// the bar moves.
    /// </summary>
    public Routine Refresh() =>
        StartRoutine(async token =>
        {
            await Wait.Frames(6, token);
            _green.TimeImage.Setup();
            _red.TimeImage.Setup();
        });

    private static string TimePrefix => $"{Texts.Get("income.popup.time")} ";

    private void SetupLanes(
        bool isManagerActive,
        string greenKey,
        string redKey,
        long baseMS,
        long totalMS,
        long accumulatedMS,
        long sinceMS
    )
    {
        var isBaseFull = baseMS - accumulatedMS < ToleranceMS;
        _isGoldManagerActive = isManagerActive;
        // Until its bar is full, the green timer may ride past the bar's end, over the red bar that follows.
        if (!isBaseFull)
            _green.TimeImage.isBorderRight = false;
        _green.Show(Texts.Get(greenKey), baseMS, accumulatedMS, TimePrefix, isFull: isBaseFull);
        // Until the green bar is full, the red one's start lies ahead.
        _red.Show(
            Texts.Get(redKey),
            totalMS - baseMS,
            isBaseFull ? sinceMS : accumulatedMS - baseMS,
            $"{Texts.Get("income.popup.not.collecting")} {TimePrefix}"
        );
        PassTo(isBaseFull ? _red : _green);
        if (isBaseFull && sinceMS >= totalMS - baseMS)
            ShowFullyAccumulated();
    }

    private void HandleOnGreenEnd()
    {
        if (_isGoldManagerActive)
            SetGoldManagerActiveIncomeFull();
        else
            PassTo(_red);
    }

    private void PassTo(Lane running)
    {
        _green.Timer.SetActive(running == _green);
        _red.Timer.SetActive(running == _red);
    }

    private void ShowFullyAccumulated() => _red.Timer.TimerText.Text = Texts.Get("income.popup.fully.accumulated");

    private sealed class Lane
    {
        private readonly Label _caption;
        private readonly Slider _slider;

        public Lane(string role)
        {
            _caption = Ui.Label(TextStyle.Chip with { Role = role });
            var bar = Ui.Bar(out var fill, role, 10).Colored(role, Ui.Wash);
            // Shown, not moved by the player.
            _slider = new Slider
            {
                Fill = fill,
                WholeNumbers = false,
                Interactable = false,
            };
            bar.Object.Add(_slider);
            Wrapper = Ui.Column(_caption, bar).Gap(3).MinWidth(120).Grow();
            Timer = Ui.Label(TextStyle.Chip with { Size = 12, Role = role })
                .Centered()
                .AlignSelf(Align.Center)
                .Object.Add<TimerControllerCountingUp>();
            // Held in at the bar's start as well, which lies at the popup's edge: a time of a few seconds would hang
            // out of the popup there.
            TimeImage = Timer.Object.Add(
                new TimeImageController
                {
                    sliderObject = bar.Object,
                    isBorderLeft = true,
                    isBorderRight = true,
                }
            );
        }

        public SceneObject Wrapper { get; }
        public TimerControllerCountingUp Timer { get; }
        public TimeImageController TimeImage { get; }

        /// <summary>
        /// The bar counts in whole minutes, so that less than one leaves it empty; a full one, with less than a second
        /// to go, stands at its end.
        /// </summary>
        public void Show(string caption, long lengthMS, long passedMS, string timerPrefix, bool isFull = false)
        {
            var minutes = Math.Max(1, MathF.Ceiling((float)lengthMS / TimeSpan.MillisecondsPerMinute));
            var start = Time.UtcNow.AddMilliseconds(-passedMS);
            Wrapper.SetActive(true);
            _caption.Text = caption;
            _slider.Max = minutes;
            _slider.Value = isFull ? minutes : Math.Clamp(passedMS / TimeSpan.MillisecondsPerMinute, 0, minutes);
            Timer.SetActive(false);
            Timer.SetPrefix(timerPrefix);
            Timer.Setup(start.AddMilliseconds(lengthMS), start);
        }
    }
}
