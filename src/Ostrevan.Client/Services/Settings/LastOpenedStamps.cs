using System.Globalization;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.Services.Settings;

/// <summary>When a list was last looked at, by which badges tell what is new. All times are UTC.</summary>
public static class LastOpenedStamps
{
    extension(ISettingsService settings)
    {
        /// <summary>The earliest date if the list was never opened, or its stamp is unreadable; read in the player's culture.</summary>
        public DateTime LastOpened(string key) =>
            DateTime.TryParse(
                settings.GetValue(key, ""),
                CultureInfo.CurrentCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out var time
            )
                ? time
                : DateTime.MinValue;

        /// <summary>Stamps the game's clock, which the server's times that the stamp is compared with follow.</summary>
        public void MarkOpened(string key) =>
            settings.SetValue(key, Service<IDateTimeService>().UtcNow.ToString("s", CultureInfo.InvariantCulture));
    }
}
