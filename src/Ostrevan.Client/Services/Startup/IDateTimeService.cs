/*
 * Lets callers take local and UTC time from a replaceable source.
 */
namespace Ostrevan.Client.Services.Startup;

public interface IDateTimeService
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}
