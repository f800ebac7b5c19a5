using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Positioning;

public sealed class DesktopLocationAccess : ILocationAccess
{
    private const string FileName = "location-permission";

    private static readonly PanelContent Dialog = new(
        "Permission dialog",
        "MapMarker",
        "Use your location?",
        "This computer plays from the place in its settings. The arrow keys walk you around."
    )
    {
        Choices = ["Allow"],
        Dismiss = "Don't allow",
    };

    private static readonly PanelContent SettingsPage = new(
        "System settings",
        "Cog",
        "Location access",
        "On a phone, the system's settings for this game open here."
    )
    {
        Choices = ["Allow location"],
        Dismiss = "Back",
    };

    private readonly string _path = Path.Combine(Runtime.Current.DataFolder, FileName);
    /// <summary>
    /// Null until the first read; after that the file is not read again by this instance.
    /// </summary>
    private PermissionState? _permission;
    /// <summary>
    /// Remembers a first no in memory only, so a new instance allows two again.
    /// </summary>
    private bool _hasDeclined;

    /// <summary>Kept apart from the game's preferences, since wiping those does not take a permission back.</summary>
    public PermissionState Permission
    {
        get => _permission ??= Read();
        set
        {
            // Set before the write, so the answer holds for this instance even when the file
            // cannot be written.
            _permission = value;
            try
            {
                SafeFile.Write(_path, value.ToString());
            }
            catch (Exception exception) when (SafeFile.IsFileFault(exception))
            {
                Log.Warning($"Platform: cannot write {FileName} ({exception.Message})");
            }
        }
    }

    /// <summary>A damaged answer is set aside, and the player is asked again.</summary>
    private PermissionState Read()
    {
        if (!SafeFile.IsFile(_path))
            return PermissionState.MayAsk;
        try
        {
            // Only the start is read: a file far longer than any answer's name holds none.
            var start = new char[64];
            int length;
            using (var file = File.OpenText(_path))
                length = file.ReadBlock(start);
            // A full buffer means 64 characters or more, which is too long for an answer.
            // "Granted" fills 7 and passes. TryParse also takes numbers, so IsDefined is needed to
            // turn down a text such as "7".
            var isShort = length < start.Length;
            if (isShort && Enum.TryParse(start.AsSpan(0, length), out PermissionState kept) && Enum.IsDefined(kept))
                return kept;
            // Comes after the using block, so the file is already closed when it is set aside.
            SafeFile.SetAside(_path, "not a permission");
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            SafeFile.SetAside(_path, exception.Message);
        }
        return PermissionState.MayAsk;
    }

    public bool IsEnabledByUser { get; set; } = true;
    public LocationServiceState State { get; private set; }

    /// <summary>As on a phone, a second no is final.</summary>
    public async Task<PermissionState> RequestPermission()
    {
        if (Permission != PermissionState.MayAsk)
            return Permission;

        // A first no leaves the state at MayAsk, so the next request shows the dialog again; a
        // second no stores Refused, and later requests return at the check above.
        if (await StandInPanel.Confirm(Dialog))
            Permission = PermissionState.Granted;
        else if (_hasDeclined)
            Permission = PermissionState.Refused;
        else
            _hasDeclined = true;
        return Permission;
    }

    public void Start()
    {
        State = LocationServiceState.Initializing;
        // Not awaited: while the dialog is open, Start has returned and State stays Initializing.
        // With an answer already stored nothing waits, and State is settled before Start returns.
        Settle().Forget();

        async Task Settle() =>
            State =
                await RequestPermission() == PermissionState.Granted
                    ? LocationServiceState.Running
                    : LocationServiceState.Failed;
    }

    /// <summary>The game is paused meanwhile, as it would be behind the real page, so its screens notice the return.</summary>
    public void OpenAppSettings() =>
        StandInPanel.Confirm(
            SettingsPage,
            allowed =>
            {
                // Both values are set before the pause and resume, so code that reacts to the
                // return finds them in place. Going back without allowing changes neither, but
                // still pauses and resumes.
                if (allowed)
                    (Permission, IsEnabledByUser) = (PermissionState.Granted, true);
                Runtime.Current.SetPaused(true);
                Runtime.Current.SetPaused(false);
            }
        );
}
