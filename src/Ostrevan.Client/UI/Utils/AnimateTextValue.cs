/*
 * Counts a label's number from one value to another in equal steps over a given time.
 * AnimateNumberValue checks the options, stops any earlier count, shows the first step at once and
 * leaves the rest to a linear tween. That tween has the label as its target, which is how
 * StopCounting finds it. Each step's value is worked out afresh from the options, so no rounding
 * adds up from step to step.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>A number that counts up or down in a label.</summary>
public static class AnimateTextValue
{
    public const int ANIMATE_NUMBER_SINGLE_STEP_TIME_MS = 50;

    /// <summary>From where to where a count goes, in how long, and how its number is written.</summary>
    public sealed class AnimateNumberValueOptions
    {
        public AnimateNumberValueOptions(decimal startValue, decimal endValue, long durationMS)
            : this(startValue, endValue, durationMS, null, null, null) { }

        public AnimateNumberValueOptions(
            decimal startValue,
            decimal endValue,
            long durationMS,
            string? valueFormatting,
            string? prefix,
            string? suffix
        )
        {
            if (durationMS < 1)
            {
                Log.Error($"Duration cannot be smaller than 1 because it's time of animation - {durationMS}");
                durationMS = 1;
            }
            (StartValue, EndValue, DurationMS) = (startValue, endValue, durationMS);
            (ValueFormatting, Prefix, Suffix) = (valueFormatting, prefix, suffix);
        }

        public decimal StartValue { get; }
        public decimal EndValue { get; }
        public long DurationMS { get; }
        public string? ValueFormatting { get; }
        public string? Prefix { get; }
        public string? Suffix { get; }
    }

    /// <summary>It takes over from any count that is running in the label.</summary>
    public static void AnimateNumberValue(this Label? text, AnimateNumberValueOptions options)
    {
        // Whole division: 1000 ms gives 20 steps and 120 ms gives 2. Anything under 100 ms gives
        // fewer than 2 and is turned down below, with the label left as it is.
        var steps = options.DurationMS / ANIMATE_NUMBER_SINGLE_STEP_TIME_MS;
        if (text is null || options.StartValue == options.EndValue || steps < 2)
        {
            Log.Error("Wrong parameter to animate number text");
            return;
        }

        text.StopCounting();
        Show(1);
        // Runs to steps + 1 because the cast cuts off fractions: each whole step then holds for an
        // equal share of the time, the last one included. Math.Min keeps the very end, where the
        // tween reaches steps + 1, from overshooting.
        Tween
            .Between(1, steps + 1, options.DurationMS / 1000f, step => Show(Math.Min((long)step, steps)))
            .SetEase(Ease.Linear)
            .SetTarget(text);

        void Show(long step)
        {
            // From 0 to 100 in 20 steps, step 1 shows 5 and step 20 shows 100.
            var value = options.StartValue + (options.EndValue - options.StartValue) * step / steps;
            text.Text = options.Prefix + value.ToString(options.ValueFormatting) + options.Suffix;
        }
    }

    public static void StopCounting(this Label text) => TweenRunner.Current.Kill(text);
}
