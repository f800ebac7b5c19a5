using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The line above the rows of one day.</summary>
public sealed class DaySeparatorListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<DaySeparatorListElement> Template = new(
        "DaySeparatorListElement",
        row =>
            Ui.Row(
                    Ui.Label(TextStyle.Strong)
                        .Colored(Role.SecondaryText)
                        .Named("DateSeparator")
                        .As(out row.dateSeparatorText)
                )
                .Pad(Ui.Gap, 8, Ui.Gap, 0)
                .Height(36)
                .Object.Add(row)
    );

    private Label dateSeparatorText = null!;

    /// <summary>The day on the player's own calendar of a moment that the server gives in UTC.</summary>
    public static DateTime LocalDay(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Time.Clock.LocalTimeZone).Date;

    /// <param name="day">A calendar day in the player's time zone.</param>
    public void Setup(DateTime day) =>
        dateSeparatorText.Text = (Time.Now.Date - day.Date).Days switch
        {
            0 => FirstLetterToUpper(Texts.Get("daily.reward.today")),
            1 => FirstLetterToUpper(Texts.Get("global.yesterday")),
            _ => day.ToString("dd-MMM-yyyy", Culture.GetCultureInfo()),
        };

    private static string FirstLetterToUpper(string text) =>
        text.Length < 2 ? text.ToUpper() : char.ToUpper(text[0]) + text[1..];
}
