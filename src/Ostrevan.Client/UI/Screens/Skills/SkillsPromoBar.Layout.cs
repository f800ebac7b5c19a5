using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillsPromoBar
{
    private static readonly TextStyle Ink = TextStyle.Strong with { Role = Role.OnFill };

    private Label percentage;
    private Label skillName;
    private TimerController countdown;

    public static SkillsPromoBar Create()
    {
        var bar = new SkillsPromoBar();
        return Ui.Row(
                Ui.Icon(Glyph.Sale, Role.OnFill),
                Ui.Label(TextStyle.Figure).Colored(Role.OnFill).As(out bar.percentage),
                Ui.Text("skills.promotion", Ink with { Weight = 500 }).Grow(),
                Ui.Label(Ink).As(out bar.skillName),
                TimerController
                    .Create(Ink, "<sprite=0>")
                    .Set(timer => timer.TimerText.WithSprites("glyph:ClockOutline"))
                    .As(out bar.countdown)
            )
            .Named("SkillsPromoBar")
            .Pad(Ui.Margin, 0)
            .Height(42)
            .On(Role.Negative, Ui.CardRadius)
            .Hidden()
            .Add(bar);
    }
}
