/*
 * Declares the call that asks for a store review popup and tells its outcome by a type and a
 * message.
 */
namespace Ostrevan.Client.Services.Devices;

public enum InAppReviewResultType
{
    ALREADY_SHOWN,
    SUCCESS,
    FAILURE,
}

public sealed record InAppReviewResult(InAppReviewResultType Type, string Message);

public interface IInAppReviewService : IService
{
    Task<InAppReviewResult> LaunchReviewPopup();
}
