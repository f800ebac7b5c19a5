namespace Ostrevan.Client;

/// <summary>The flags that this client was built with.</summary>
public static class ScriptDefineInterpreter
{
    public static bool BETA
    {
        get => Runtime.Local<Flags>().Beta;
        set => Runtime.Local<Flags>().Beta = value;
    }

    public static void Interpret()
    {
#if BETA
        BETA = true;
#endif
    }

    private sealed class Flags
    {
        public bool Beta { get; set; }
    }
}
