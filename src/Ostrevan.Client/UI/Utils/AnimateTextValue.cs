namespace Ostrevan.Client.UI.Utils;

public sealed record AnimateNumberValueOptions(
    decimal StartValue,
    decimal EndValue,
    long DurationMS = 400,
    string? ValueFormatting = "n0",
    string? Prefix = null,
    string? Suffix = null
);

/// <summary>A number that counts up or down in a label.</summary>
public static class AnimateTextValue
{
    private const int ANIMATE_NUMBER_SINGLE_STEP_TIME_MS = 50;

    /// <summary>It takes over from any count that is running in the label.</summary>
    public static void AnimateNumberValue(this Label text, AnimateNumberValueOptions options)
    {
        var steps = options.DurationMS / ANIMATE_NUMBER_SINGLE_STEP_TIME_MS;
        if (options.StartValue == options.EndValue || steps < 2)
        {
            Log.Error("Wrong parameter to animate number text");
            return;
        }

        text.StopCounting();
        Show(1);
        Tween
            .Between(1, steps + 1, options.DurationMS / 1000f, step => Show(Math.Min((long)step, steps)))
            .SetEase(Ease.Linear)
            .SetTarget(text);

        void Show(long step)
        {
            var value = options.StartValue + (options.EndValue - options.StartValue) * step / steps;
            text.Text = options.Prefix + value.ToString(options.ValueFormatting) + options.Suffix;
        }
    }

    public static void StopCounting(this Label text) => TweenRunner.Current.Kill(text);
}
