/*
 * Checks how SettingsService keeps flags as integers in the PreferenceStore of the running game,
 * and how it reads them back with a fallback.
 */
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Settings;

public class SettingsStoreTests
{
    private const string Key = "some-flag";

    /// <summary>
    /// Zero and negative numbers read as false even when the fallback is true; the fallback counts
    /// only when nothing is stored, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(0, true, false)]
    [InlineData(-3, true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void A_flag_reads_true_only_for_a_stored_number_above_zero(int? stored, bool fallback, bool read)
    {
        using var game = TestGame.Start();
        var settings = new SettingsService();
        if (stored is { } number)
            settings.SetValue(Key, number);

        settings.GetValue(Key, out bool value, fallback);

        Assert.Equal(read, value);
    }

    [Fact]
    public void A_flag_is_kept_as_one_or_zero_and_gone_once_deleted()
    {
        using var game = TestGame.Start();
        var settings = new SettingsService();

        settings.SetValue(Key, true);
        // The default of -1 tells a missing entry from a stored 0.
        Assert.Equal(1, PreferenceStore.Current.GetInt(Key, -1));
        settings.SetValue(Key, false);
        Assert.Equal(0, PreferenceStore.Current.GetInt(Key, -1));

        settings.Delete(Key);
        // Fallbacks differ from the values last stored, so a leftover 0 would show up as false or
        // 0.
        settings.GetValue(Key, out bool flag, true);
        settings.GetValue(Key, out int number, 7);
        Assert.Equal((true, 7), (flag, number));
    }
}
