/*
 * Turns the GetValue overloads into expressions by passing the fallback parameter by reference: a
 * known key overwrites it, an unknown one leaves it to be returned. GetLong with a fallback of 5
 * gives 5 for an unknown key, so use GetValue to tell that from a stored 5.
 */
namespace Ostrevan.Client.Services.RemoteConfig;

/// <summary>Reads a remote key in one expression.</summary>
public static class RemoteConfigReads
{
    extension(IFirebaseRemoteConfigService remote)
    {
        public string GetString(string key, string fallback = "")
        {
            remote.GetValue(key, ref fallback);
            return fallback;
        }

        public long GetLong(string key, long fallback = 0)
        {
            remote.GetValue(key, ref fallback);
            return fallback;
        }

        public bool GetBool(string key, bool fallback = false)
        {
            remote.GetValue(key, ref fallback);
            return fallback;
        }

        public double GetDouble(string key, double fallback = 0)
        {
            remote.GetValue(key, ref fallback);
            return fallback;
        }
    }
}
