using Ostrevan.Client.DebugScreen.Cards;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine.Storage;
using Ostrevan.Platform;

namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// The tester's panel over the running game. The screens controller does not know it: a debug button makes it, and
/// closing destroys it. It holds the admin token for its cards, and stays usable while the tutorial filters touches.
/// </summary>
public sealed partial class DebugScreen
    : ScreenCanvas,
        AdminTokenCardController.IAdminTokenCardController,
        ChangeBalanceCardController.IChangeBalanceCardController,
        RentManagerCardController.IRentManagerCardController,
        RevenueBoostCardController.IRevenueBoostCardController,
        VIPCardController.IVIPCardController,
        ChangeLevelCardController.IChangeLevelCardController,
        SkipOnboardingCardController.ISkipOnboardingCardController
{
    private string? adminToken;
    private OnboardingInputModule? _onboardingInputModule;
    private CancellationTokenSource _cts = new();

    public string? AdminToken => adminToken;
    public OnboardingInputModule? onboardingInputModule => _onboardingInputModule;

    public void SetAdminToken(string adminToken) => this.adminToken = adminToken;

    /// <summary>
    /// The stored token. One left in the plain preferences by an older build is moved into the secret store first.
    /// </summary>
    public static string? StoredAdminToken()
    {
        var secrets = SecretStore.Current;
        var preferences = PreferenceStore.Current;
        if (preferences.Has(AdminTokenCardController.TokenKey))
        {
            secrets.Set(AdminTokenCardController.TokenKey, preferences.GetString(AdminTokenCardController.TokenKey));
            preferences.Delete(AdminTokenCardController.TokenKey);
        }
        return secrets.Get(AdminTokenCardController.TokenKey);
    }

    // The cards are set up here, before their own enabling runs, since the token card shows the token as it wakes.
    protected override void Awake()
    {
        GetCanvas.SortOrder = Toasts.GetDefaultSortOrder + 1;
        adminToken = StoredAdminToken();
        _onboardingInputModule = Scene.Current.Find<OnboardingInputModule>(includeInactive: true);
        var scroll = Object.GetComponentInChildren<CustomScrollRect>(includeInactive: true)?.Object;
        _onboardingInputModule?.AddPersintentInteractableObjects(
            [Object],
            scroll is null ? [] : [scroll],
            withChildren: true
        );

        DebugCard[] cards =
        [
            adminController,
            changeBalanceController,
            rentManagerController,
            revenueBoostController,
            VIPController,
            changeLevelController,
            skipOnboardingController,
        ];
        Array.ForEach(cards, card => card.Setup(this));
        toolbar.OnCloseButtonClick += HandleOnCloseClick;
        skipOnboardingController.OnboardingSkipped += HandleOnCloseClick;
        WhenDestroyed(() =>
        {
            toolbar.OnCloseButtonClick -= HandleOnCloseClick;
            skipOnboardingController.OnboardingSkipped -= HandleOnCloseClick;
        });
        statusText.Text = Texts.Get("debug.status.ready");
    }

    protected override void OnEnable() => _cts = new CancellationTokenSource();

    protected override void OnDestroy()
    {
        _cts.Cancel();
    }

    private void HandleOnCloseClick() => Object.Destroy();

    internal void ShowStatus(string line, bool isProblem)
    {
        statusText.Text = Markup.Literal(line, keepsLines: true);
        statusText.Colored(isProblem ? Role.Negative : Role.SecondaryText);
    }
}
