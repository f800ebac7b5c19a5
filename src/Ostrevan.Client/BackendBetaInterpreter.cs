/*
 * Holds the run's backend choice; Bootstrap sets it by default first, then from the loaded
 * profile, before choosing the catalogue folder.
 */
namespace Ostrevan.Client;

public enum BackendEnvironment
{
    NONE,
    BETA,
    PROD,
}

/// <summary>Which backend this run talks to.</summary>
public static class BackendBetaInterpreter
{
    public const string BETA_PREFS_KEY = "IS_BETA";

    public static bool IsBackendBeta
    {
        get => Runtime.Local<Choice>().IsBeta;
        private set => Runtime.Local<Choice>().IsBeta = value;
    }

    /// <summary>
    /// Without an explicit environment, beta builds read the preference, where an absent key means
    /// beta; other builds leave the choice unchanged.
    /// </summary>
    public static void Initialize(bool isDefault, BackendEnvironment setEnvironment)
    {
        if (!isDefault && setEnvironment != BackendEnvironment.NONE)
            IsBackendBeta = setEnvironment == BackendEnvironment.BETA;
        else if (ScriptDefineInterpreter.BETA)
            IsBackendBeta = PreferenceStore.Current.GetInt(BETA_PREFS_KEY, 1) == 1;
    }

    private sealed class Choice
    {
        public bool IsBeta { get; set; }
    }
}
