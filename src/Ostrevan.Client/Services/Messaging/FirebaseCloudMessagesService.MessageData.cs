using System.Globalization;
using Newtonsoft.Json;
using Ostrevan.Platform.Messaging;

namespace Ostrevan.Client.Services.Messaging;

public sealed partial class FirebaseCloudMessagesService
{
    /// <summary>One push message, as the rest of the client sees it.</summary>
    public sealed record MessageData
    {
        public string? notificationId { get; init; }
        public string? text { get; init; }
        public string? title { get; init; }

        /// <summary>The key of the message's text, which also tells its kind.</summary>
        public string? key { get; init; }
        public Args? args { get; init; }
        public Data? data { get; init; }

        /// <summary>The names that fill the placeholders of the key's text.</summary>
        public sealed record Args(string? playerName = null, string? propertyName = null, string? cashValue = null);

        /// <summary>The share fragments that the message is about.</summary>
        public sealed record Data(string venueId, long amount);

        /// <summary>Throws when the arguments or the amount are malformed.</summary>
        internal static MessageData From(PushMessage message, string soldKey)
        {
            if (message.Data is not { Count: > 0 } fields)
                return new() { title = message.Notification?.Title, text = message.Notification?.Body };

            var hasKey = fields.TryGetValue("key", out var key) & fields.TryGetValue("args", out var args);
            return new()
            {
                notificationId = fields.GetValueOrDefault("notificationId"),
                text = fields.GetValueOrDefault("text"),
                title = fields.GetValueOrDefault("title"),
                key = hasKey ? key : null,
                args = hasKey
                    ? ReadArgs(args!, withCash: soldKey.Equals(key, StringComparison.OrdinalIgnoreCase))
                    : null,
                data =
                    fields.TryGetValue("sharesAmount", out var amount) && fields.TryGetValue("venueId", out var venueId)
                        ? new Data(venueId, int.Parse(amount, CultureInfo.InvariantCulture))
                        : null,
            };
        }

        private static Args ReadArgs(string json, bool withCash) =>
            JsonConvert.DeserializeObject<string[]>(json) switch
            {
                null => throw new JsonSerializationException("The arguments are not an array."),
                [var player, var property, var cash, ..] when withCash => new(player, property, cash),
                [var player, var property, ..] => new(player, property),
                _ => new(),
            };
    }
}
