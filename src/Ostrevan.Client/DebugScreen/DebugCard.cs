using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// A card of the debug screen. It reads the admin token through its listener when it needs it, keeps its own
/// cancellation, which ends with the screen, and keeps its controls usable while the tutorial filters touches.
/// </summary>
public abstract class DebugCard : View
{
    private CancellationTokenSource _cts = new();

    public IDebugCardListener? Listener { get; private set; }

    protected CancellationTokenSource CardCts => _cts;
    protected bool IsGoingAway => _cts.IsCancellationRequested;

    /// <summary>The listener as the card's own kind, through which it reads the token.</summary>
    protected abstract IDebugCardListener? CardListener { get; }

    protected string? Token => CardListener?.AdminToken;

    /// <summary>The token for a change the card is about to send; without one the tester is told what is missing.</summary>
    protected string? NeededToken()
    {
        if (Token is null)
            DebugLog.Problem(NoToken);
        return Token;
    }

    /// <summary>
    /// The signed-in player whom the tools change. Before sign-in there is none, and a request sent then would be
    /// turned away and end the session, so the tester is told to sign in first.
    /// </summary>
    protected string? SignedInPlayer(IUserProfileService profile)
    {
        if (Service<IAuthenticationService>().HasAccessToken && profile.ID is { Length: > 0 } id)
            return id;

        DebugLog.Problem(NotSignedIn);
        return null;
    }

    public const string NoToken = "No admin token is set: paste one in the first card and tap Use this token.";
    public const string NotSignedIn = "No player is signed in yet: sign in first, then use the tools.";

    public void Setup(IDebugCardListener listener)
    {
        Listener = listener;
        List<SceneObject> controls =
        [
            .. Object
                .SelfAndDescendants(includeInactive: true)
                .Where(item => item.GetComponent<Control>() is { } control && IsPersistent(control)),
        ];
        listener.onboardingInputModule?.AddPersintentInteractableObjects(controls, [], withChildren: true);
    }

    /// <summary>Whether a control is kept pressable during the tutorial. Buttons and fields are.</summary>
    protected virtual bool IsPersistent(Control control) => control is Button or TextField;

    /// <summary>
    /// Sends one admin change and logs how it went: <paramref name="done"/> when it succeeded, else
    /// <paramref name="failed"/> ("... caused an error: ") followed by the code's name. A card that went away meanwhile
    /// ends the flow there, silently. True when the change succeeded.
    /// </summary>
    protected async Task<bool> Reported<TError>(
        Task<HttpResponse<TError>> change,
        string? done,
        string failed,
        bool asError = false
    )
        where TError : struct, Enum
    {
        var result = await change.Wanted(_cts);
        if (result.HasNoErrors)
        {
            if (done is not null)
                DebugLog.Info(done);
            return true;
        }

        var line = failed + result.ErrorCode;
        if (asError)
            DebugLog.Error(line);
        else
            DebugLog.Problem(line);
        return false;
    }

    protected override void OnEnable()
    {
        if (_cts.IsCancellationRequested)
            _cts = new CancellationTokenSource();
    }

    protected override void OnDestroy() => _cts.Cancel();
}
