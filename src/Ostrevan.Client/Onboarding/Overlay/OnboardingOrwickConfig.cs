/*
 * Holds the mascot's pictures by pose for the speech overlay to look up. A lookup takes the first
 * list entry with the pose's id, and falls back to the default picture when there is no such entry
 * or its picture is null.
 */
namespace Ostrevan.Client.Onboarding.Overlay;

/// <summary>The mascot's poses.</summary>
public enum OnboardingOrwickId
{
    Default,
    Cash,
    Coins,
    Chair,
    Documents,
    I_Want_You,
    Info,
    Phone_Pointing,
    Phone_Talking,
    Proud,
    Scheming,
    Stop,
    Thinking,
    Thumbs_Up,
    Welcome,
    Welcome_Talking,
}

/// <summary>The picture of each of the mascot's poses.</summary>
public sealed class OnboardingOrwickConfig : Catalogue
{
    public SingleOrwickConfig DefaultOrwick { get; init; } = new();
    public List<SingleOrwickConfig> OrwickList { get; init; } = [];

    /// <summary>A pose without a picture of its own shows the default one.</summary>
    public Sprite? GetOrwickSprite(OnboardingOrwickId id) =>
        OrwickList.Find(orwick => orwick.Id == id)?.OrwickImage ?? GetDefaultOrwickSprite();

    public Sprite? GetDefaultOrwickSprite() => DefaultOrwick.OrwickImage;

    /// <summary>
    /// Only the presence of an entry counts: one whose picture is null passes and shows the
    /// default. Default itself is exempt, as without an entry it falls through to DefaultOrwick.
    /// </summary>
    public override IEnumerable<string> Validate() =>
        Enum.GetValues<OnboardingOrwickId>()
            .Where(id => id != OnboardingOrwickId.Default && !OrwickList.Exists(orwick => orwick.Id == id))
            .Select(id => Problem($"the pose {id} has no picture"));

    public sealed class SingleOrwickConfig
    {
        public Sprite? OrwickImage { get; init; }
        public OnboardingOrwickId Id { get; init; }
    }
}
