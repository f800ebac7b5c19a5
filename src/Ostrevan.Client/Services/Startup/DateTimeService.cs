/*
 * Reads both clocks afresh from Time at each access.
 */
namespace Ostrevan.Client.Services.Startup;

public sealed class DateTimeService : IDateTimeService, IService
{
    public DateTime Now => Time.Now;
    public DateTime UtcNow => Time.UtcNow;
}
