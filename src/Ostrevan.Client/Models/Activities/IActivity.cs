namespace Ostrevan.Client.Models.Activities;

/// <summary>A row of the player's history.</summary>
public interface IActivity
{
    ActivityKind ActivityKind { get; set; }
    DateTime CreatedAt { get; set; }
}
