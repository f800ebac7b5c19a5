/*
 * Pairs a venue id with a nested certificate that carries only its quality.
 */
namespace Ostrevan.Client.Server.Models.Inventory;

internal sealed record UseCertificateRequestBody(
    UseCertificateRequestBody.Certificate paperworkCertificate,
    string venueId
)
{
    public sealed record Certificate(string quality);
}
