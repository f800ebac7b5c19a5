/*
 * Lets the player list, buy, wear and reset avatars and frames, and change name and board text.
 * Calls report failure through their own error enum in the response.
 */
using Ostrevan.Client.Models.Personalisation;

namespace Ostrevan.Client.Services.Personalisation;

public interface IPersonaliseService : IService
{
    /// <summary>
    /// May hold fewer avatars than the server sent: those missing from the local config or with
    /// unknown unlock conditions are left out. GetFrames filters likewise.
    /// </summary>
    Task<HttpResponseWithContent<List<SingleAvatarData>, GetAvatarsErrorCode>> GetAvatars(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<List<Frame>, GetFramesErrorCode>> GetFrames(CancellationTokenSource? cts);
    Task<HttpResponse<ChangeAvatarErrorCode>> ChangeAvatar(string avatarID, CancellationTokenSource? cts);
    Task<HttpResponse<ChangeFrameErrorCode>> ChangeFrame(string frameID, CancellationTokenSource? cts);
    Task<HttpResponse<ChangeNameErrorCode>> ChangeName(string newName, CancellationTokenSource? cts);
    /// <summary>
    /// The board is what the server calls the bio.
    /// </summary>
    Task<HttpResponse<ChangeBoardErrorCode>> ChangeBoard(string newBoard, CancellationTokenSource? cts);
    Task<HttpResponseWithContent<PersonaliseConfig, GetConfigErrorCode>> GetConfig(CancellationTokenSource? cts);
    Task<HttpResponse<BuyAvatarErrorCode>> BuyAvatar(string avatarID, CancellationTokenSource? cts);
    Task<HttpResponse<BuyFrameErrorCode>> BuyFrame(string frameID, CancellationTokenSource? cts);

    /// <summary>Goes back to the photo of the sign-in account.</summary>
    Task<HttpResponse<ResetAvatarErrorCode>> ResetAvatar(CancellationTokenSource? cts);
    Task<HttpResponse<ResetFrameErrorCode>> ResetFrame(CancellationTokenSource? cts);
}
