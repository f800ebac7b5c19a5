using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Player;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.Map;

using FrameType = PlayerFramesConfig.FrameType;

/// <summary>Gathers what the player's and the agent's markers show.</summary>
public static class MapDataController
{
    private const int PhotoSize = 256;

    /// <summary>The result of the last refresh, shared by every map view.</summary>
    public static PlayerMarkerData markerData => Runtime.Local<PlayerMarkerData>();

    public static async Task GetPlayerMarkerDetails()
    {
        var profile = Service<IUserProfileService>();
        // A source of the refresh's own, which nothing cancels: the player's marker is wanted by every map to come.
        var cts = new CancellationTokenSource();
        var (askDetails, askLevel, askSelf) = (
            profile.GetPlayerDetails(cts),
            profile.GetPlayerLevel(cts),
            profile.GetPlayerSelf(cts)
        );
        await Task.WhenAll(askDetails, askLevel, askSelf);
        if (askDetails.HandleFailure() || askLevel.HandleFailure() || askSelf.HandleFailure())
            return;
        if (
            (await askDetails).Content is not { } details
            || (await askLevel).Content is not { } level
            || (await askSelf).Content is not { } self
        )
            return;

        markerData.Avatar = await GetAvatar(details.Avatar);
        markerData.FrameImages = GetFrame(details.FrameID, level.Level, useDefault: true);
        markerData.Level = level.Level;
        markerData.CurrentValue = self.EmpireValue;
        markerData.NextLevelValue = self.PlayerLevel?.EmpireValueRequiredForNextLevel ?? 0;
    }

    public static async Task<Sprite?> GetAvatar(PlayerAvatar? avatar)
    {
        var catalogue = GetConfig<PlayerAvatarsConfigBridge>();
        switch (avatar)
        {
            case null:
                return null;
            case { AvatarID: { Length: > 0 } id }:
                return catalogue.GetAvatarSpriteByID(id);
            case { AvatarSprite: { } held }:
                return held;
            case { PhotoURL: { Length: > 0 } url }:
                try
                {
                    return await SetupAvatarByURL(url);
                }
                catch (Exception exception)
                {
                    Log.Error($"Catched exception while trying to set avatar. {exception}");
                    return catalogue.GetAvatarSpriteByID("");
                }
            default:
                return catalogue.GetAvatarSpriteByID("");
        }
    }

    /// <summary>Null for an address that is not absolute and for a download that fails or brings no picture.</summary>
    internal static async Task<Sprite?> SetupAvatarByURL(string avatarURL)
    {
        Texture? photo;
        try
        {
            photo = await Pictures.Image.DownloadImage(avatarURL, null);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not download the avatar photo. {exception}");
            photo = null;
        }
        return Pictures.Image.TextureToSprite(photo, PhotoSize, PhotoSize);
    }

    /// <summary>Also notes in <see cref="markerData"/> how the frame moves.</summary>
    public static List<Sprite>? GetFrame(string? frameID, decimal? level, bool useDefault)
    {
        if (GameSession.Configuration.GetConfig<PlayerFramesConfigBridge>() is not { } catalogue)
            return null;
        if (string.IsNullOrEmpty(frameID) ? useDefault : frameID == "default-frame" || frameID.Contains("lvl"))
            return Shown(FrameType.LevelFrame, catalogue.GetDefaultFrameSprite(level));

        if (catalogue.GetFrameByID(frameID) is not { FrameImages: [var first, ..] } frame)
        {
            Log.Error($"There is no frame with ID: {frameID} or it's images are empty");
            return null;
        }

        if (frame.FrameType == FrameType.Blink)
            markerData.BlinkImages = frame.BlinkImages;
        return frame.FrameType switch
        {
            FrameType.Static or FrameType.Blink => Shown(frame.FrameType, first),
            FrameType.Animated => Shown(frame.FrameType, frame.FrameImages),
            FrameType.LevelFrame => Shown(frame.FrameType, catalogue.GetFrameSpriteByLevel(frame, level)),
            _ => null,
        };
    }

    /// <summary>
    /// The catalogue of heads runs in the order of the agents. The agent map is shown before the tab's first status has
    /// brought the agents, so an empty list is a passing state, told as a warning rather than an error.
    /// </summary>
    public static AgentMarkerData? GetAgentData(int selectedSlot, IReadOnlyList<Agent>? agents, float travelTimeBonus)
    {
        if (agents is { Count: > 0 })
            return new(
                GetConfig<PropertyAgentsConfig>().ForSlot(selectedSlot)?.agentHeadSelected,
                travelTimeBonus,
                agents[selectedSlot].Type == AgentType.VIP
            );

        Log.Warning($"Agents list is null or empty. Cannot Get agent {selectedSlot} data");
        return null;
    }

    private static List<Sprite> Shown(FrameType type, params IEnumerable<Sprite?> images)
    {
        (markerData.IsBlinkAnimation, markerData.IsAnimated) = (type == FrameType.Blink, type == FrameType.Animated);
        return [.. images.OfType<Sprite>()];
    }

    public sealed class PlayerMarkerData : PlayerMarker.Payload;

    public sealed record AgentMarkerData(Sprite? AgentSprite, float travelTimeBonus, bool IsVip);
}
