/*
 * Lists icons by activity kind; nothing here stops a kind from appearing twice.
 */
using Ostrevan.Client.Models.Activities;

namespace Ostrevan.Client.Config;

public sealed record ActivityIcon(ActivityKind ActivityKind, Sprite Icon);

public sealed class ActivitiesIconsConfig : Catalogue
{
    public List<ActivityIcon> ActivitiesIcons { get; init; } = [];
}
