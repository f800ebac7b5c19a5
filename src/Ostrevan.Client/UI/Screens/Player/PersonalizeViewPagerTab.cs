/*
 * Loads the player's details, looks and text limits, hands them to the four editors, and turns
 * what the editors raise into requests. RefreshUI does the loading and stores the details and
 * limits that the later handlers read. A name goes from its editor through a price question to
 * ChangeName. Bio, avatar and frame changes only bring up the bar, and AcceptChanges sends them
 * one after another before a new refresh. Purchases run on their own path and end by picking the
 * bought look, which still has to be accepted.
 */
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Personalisation;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>
/// The player's looks. A new name goes at once, after its price is agreed; the bio, the avatar and the frame wait as
/// changes under a bar that accepts or cancels them together.
/// </summary>
public sealed partial class PersonalizeViewPagerTab
    : ViewPagerTab<PersonalizeViewPagerTab.IPersonalizeViewPagerTabListener>
{
    private const int RefreshDelayMilliseconds = 200;
    private const string Coin = "<sprite=0>";

    private readonly RequestGate _accepting = new();
    private readonly RequestGate _buying = new();
    private PlayerDetails? _playerDetails;
    /// <summary>
    /// Null until a config request first succeeds; until then a confirmed name or bio only brings
    /// up the missing-config message. A later failed request leaves the earlier limits in place.
    /// </summary>
    private PersonaliseConfig? _personaliseConfig;

    public interface IPersonalizeViewPagerTabListener : IViewPagerTabListener;

    /// <summary>
    /// False from the start of a refresh until its last step, so a refresh that is cancelled or
    /// throws midway leaves it false.
    /// </summary>
    public bool IsPopulated { get; private set; }

    /// <summary>
    /// The name is left out because it is sent by itself and never waits for the bar.
    /// </summary>
    public bool IsPersonalDataChanged =>
        changeBoard.IsValueChanged() || avatarController.IsAvatarChanged() || framesController.IsFrameChanged();

    private static IPersonaliseService Personalise => Service<IPersonaliseService>();
    private static IUserProfileService Profile => Service<IUserProfileService>();

    public override void OnEnter()
    {
        base.OnEnter();
        swipeRefresh.RefreshProgrammatically();
    }

    public override void OnExit()
    {
        base.OnExit();
        changeName.EnableEditingText(false, false);
        changeBoard.EnableEditingText(false, false);
        // Called whether or not the bar shows, so that picks and bio edits not yet accepted are
        // dropped on leaving.
        HandleOnCancelBottomBar();
        swipeRefresh.StopAnimation();
    }

    protected override void OnEnable()
    {
        swipeRefresh.OnRefresh += HandleOnRefresh;
        changeName.OnConfirmEdit += HandleOnConfirmEditName;
        changeBoard.OnConfirmEdit += HandleOnConfirmEditBoard;
        avatarController.OnChangeAvatar += HandleOnChangeAvatar;
        avatarController.OnBuyAvatar += HandleOnBuyAvatar;
        framesController.OnChangeFrame += HandleOnChangeFrame;
        framesController.OnBuyFrame += HandleOnBuyFrame;
        // Each handler added above needs its removal here; one left out would be added again at
        // the next enabling and run twice for one event. The bar's two buttons are handled apart,
        // in ShowAcceptCancelBottomBar.
        WhenDeactivated(() =>
        {
            swipeRefresh.OnRefresh -= HandleOnRefresh;
            changeName.OnConfirmEdit -= HandleOnConfirmEditName;
            changeBoard.OnConfirmEdit -= HandleOnConfirmEditBoard;
            avatarController.OnChangeAvatar -= HandleOnChangeAvatar;
            avatarController.OnBuyAvatar -= HandleOnBuyAvatar;
            framesController.OnChangeFrame -= HandleOnChangeFrame;
            framesController.OnBuyFrame -= HandleOnBuyFrame;
        });
    }

    private void HandleOnRefresh(Action done)
    {
        // Read once, so that the reload and RefreshUI work with the same source even if Cts gives
        // another one later.
        var cts = Cts;
        ProfileParts.Reload(() => RefreshUI(cts), done, cts).Forget();
    }

    private async Task RefreshUI(CancellationTokenSource cts)
    {
        IsPopulated = false;
        // The wait comes before ClearUI, so a source that is already cancelled ends the refresh
        // with the shown looks untouched.
        await Wait.Milliseconds(RefreshDelayMilliseconds, cts.Token);
        ClearUI();
        // The five requests are started before any is awaited, so they run side by side. The later
        // awaits only read finished results.
        var self = Profile.GetPlayerSelf(cts);
        var details = Profile.GetPlayerDetails(cts);
        var avatars = Personalise.GetAvatars(cts);
        var frames = Personalise.GetFrames(cts);
        var config = Personalise.GetConfig(cts);
        await Task.WhenAll(self, details, avatars, frames, config).Wanted(cts);

        _playerDetails = (await details).Content;
        // HandleFailure is true for a failure. Each part is checked by itself, so failed avatars
        // still let the name, bio and frames fill in.
        if (!(await details).HandleFailure())
        {
            changeName.Setup(_playerDetails?.Nickname ?? "");
            changeBoard.Setup(_playerDetails?.Board ?? "");
            // ClearUI locked the bio; it opens again only here, so it stays locked if the details
            // fail to load.
            changeBoard.SetInteractable(true);
        }
        if (!(await avatars).HandleFailure())
            avatarController.Setup(_playerDetails, (await avatars).Content, _playerDetails?.Avatar.PhotoURL);
        if (!(await frames).HandleFailure())
            framesController.Setup((await frames).Content, _playerDetails?.Avatar, _playerDetails?.FrameID);
        if ((await config).TryGetContent(out var limits))
        {
            _personaliseConfig = limits;
            changeName.SetCharactersLimit(ToLimit(limits.NameMaxLength));
            changeBoard.SetCharactersLimit(ToLimit(limits.BoardMaxLength));
        }
        ShowAcceptCancelBottomBar(false);
        IsPopulated = true;
    }

    /// <summary>A limit too large for the input is no limit.</summary>
    private static int ToLimit(long limit)
    {
        // A limit of 20 comes back as 20, while 3,000,000,000 is above the int maximum of
        // 2,147,483,647 and gives 0. The exception below only supplies text for the log and is not
        // thrown.
        if (limit is >= int.MinValue and <= int.MaxValue)
            return (int)limit;

        Log.Error($"Exception while parsing name max length from long to int. {new OverflowException($"{limit}")}");
        return 0;
    }

    private void ClearUI()
    {
        changeBoard.SetInteractable(false);
        avatarController.Clear();
        // Clearing also empties both the picked id and the one from set-up, so no frame change is
        // reported while the new frames load.
        framesController.Clear();
    }

    private void HandleOnConfirmEditName(string value, Action onSuccess)
    {
        if (value == "")
            return;
        if (_personaliseConfig is not { } limits)
        {
            Popups.ShowInfo(Texts.Get("personalize.missing.config"));
            return;
        }
        // Both bounds are allowed lengths: with limits of 3 and 20, names of 3 and of 20 pass.
        // Length counts UTF-16 units, so most emoji count as two or more.
        if (value.Length < limits.NameMinLength)
        {
            Popups.ShowInfo(Texts.Format("personalize.change.name.must.contain.x.characters", limits.NameMinLength));
            return;
        }
        if (value.Length > limits.NameMaxLength)
        {
            Popups.ShowInfo(
                Texts.Format("personalize.change.name.cannot.have.more.than.x.characters", limits.NameMaxLength)
            );
            return;
        }

        // Without details the ordinary question is asked. The first-time text takes the price and
        // the coin icon as one argument, the other text as two.
        var text = _playerDetails is { DoneFirstNameChange: false }
            ? Texts.Format("personalize.change.name.first.time.message", $"{limits.RenameCostCoins}{Coin}")
            : Texts.Format("personalize.change.name.do.you.want.to.change.for.x", limits.RenameCostCoins, Coin);
        Popups.ShowQuestion(text, null, () => Rename().Forget(), okButtonName: "Ok");

        // Nothing awaits this task, so failures are logged here. Cancellation is let through, as
        // it is how a tab that was left ends the refresh after a rename.
        async Task Rename()
        {
            try
            {
                await ChangeName(value, onSuccess);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                Log.Error("Caught an exception while changin name to: " + value);
            }
        }
    }

    /// <summary>
    /// A rename that the game server takes is shown at once, even if the land server then fails to hear of it: the
    /// coins are spent, and the failure is told apart.
    /// </summary>
    private async Task ChangeName(string newName, Action onSuccess)
    {
        // Taken before the request, so that the refresh at the end is tied to the visit in which
        // the rename began.
        var cts = Cts;
        swipeRefresh.StartAnimation(true);
        var renamed = await Personalise.ChangeName(newName, cts);
        swipeRefresh.StopAnimation();
        // True means the name was refused: the shown name stays and nothing is refreshed.
        if (renamed.HandleRefusal())
            return;

        // This comes from the name editor and puts the new name in its field.
        onSuccess();
        (await Service<IQuendrixService>().RefreshPlayerProfile(cts)).HandleFailureWithoutContent();
        // A tab that has been left or refreshed since is not refreshed again: the refresh's first wait ends it.
        await RefreshUI(cts);
    }

    private void HandleOnConfirmEditBoard(string? value)
    {
        // Nothing is sent here; the bio waits for AcceptChanges. A null bio counts as length 0.
        // Typing the old bio back hides the bar again, unless an avatar or frame change is still
        // waiting.
        if (_personaliseConfig is not { } limits)
            Popups.ShowInfo(Texts.Get("personalize.missing.config"));
        else if ((value ?? "").Length <= limits.BoardMaxLength)
            ShowAcceptCancelBottomBar(IsPersonalDataChanged);
        else
            Popups.ShowInfo(
                Texts.Format("personalize.change.borad.cannot.have.more.than.x.characters ", limits.BoardMaxLength)
            );
    }

    private void HandleOnChangeAvatar(PlayerAvatar? avatar)
    {
        // The frames show the newly picked avatar at once, before anything is sent.
        framesController.ChangeAvatar(avatar);
        ShowAcceptCancelBottomBar(IsPersonalDataChanged);
    }

    private void HandleOnChangeFrame() => ShowAcceptCancelBottomBar(IsPersonalDataChanged);

    private void HandleOnBuyAvatar(string avatarID, long? coinsAmount, long? cashAmount, Action onPurchasedCallback) =>
        _buying.Send(() => BuyAvatar(avatarID, coinsAmount, cashAmount, onPurchasedCallback)).Forget();

    /// <summary>
    /// The callback is the picker's Purchased, which picks the new frame and raises OnChangeFrame,
    /// so the bar appears for wearing it.
    /// </summary>
    private void HandleOnBuyFrame(string frameID, long? coinsAmount, long? cashAmount, Action onPurchasedCallback) =>
        _buying.Send(() => BuyFrame(frameID, coinsAmount, cashAmount, onPurchasedCallback)).Forget();

    private async Task BuyAvatar(string avatarID, long? coins, long? cash, Action onPurchasedCallback)
    {
        // The check takes cash before coins, the reverse of this method. Both are of the same
        // type, so the compiler would not notice a swap.
        if (avatarID == "" || !CheckIfPlayerCanAfford(cash, coins, "avatar"))
            return;
        if (!(await Personalise.BuyAvatar(avatarID, Cts)).HandleFailureWithoutContent())
            onPurchasedCallback();
    }

    private async Task BuyFrame(string frameID, long? coins, long? cash, Action onPurchasedCallback)
    {
        if (frameID == "" || !CheckIfPlayerCanAfford(cash, coins, "frame"))
            return;
        if ((await Personalise.BuyFrame(frameID, Cts)).HandleFailureWithoutContent())
            return;

        // Reached only after a successful purchase. A frame priced in cash alone is tracked with 0
        // coins.
        onPurchasedCallback();
        Track.Event("frame_buy", ("frame_id", frameID), ("coins_amount", coins ?? 0), ("player_id", Profile.ID));
    }

    /// <summary>Against the last balance known, without asking. An unknown amount of a currency affords nothing in it.</summary>
    private bool CheckIfPlayerCanAfford(long? cashAmount, long? coinsAmount, string itemName)
    {
        // With no balance known the purchase stops without a message.
        if (Profile.BalanceObservable.Value is not { } balance)
            return false;

        bool Cash() => balance.Cash >= 0 && cashAmount <= balance.Cash;
        bool Coins() => balance.Coins >= 0 && coinsAmount <= balance.Coins;
        // With both prices set, either currency is enough: for 5 cash or 1,000 coins, a balance of
        // 10 cash and 200 coins will do. A look with no price at all can be afforded, and a
        // balance equal to the price is enough.
        var (canAfford, ending) = (cashAmount, coinsAmount) switch
        {
            (null, null) => (true, ""),
            (_, null) => (Cash(), ".cannot.afford.cash"),
            (null, _) => (Coins(), ".cannot.afford.coins"),
            _ => (Coins() || Cash(), ".cannot.afford"),
        };
        if (!canAfford)
            Popups.ShowInfo($"{Texts.Get($"services.personalize.buy.{itemName}{ending}")}\n");
        return canAfford;
    }

    /// <summary>Slides the bar in or out; its buttons are heard only while it shows.</summary>
    private void ShowAcceptCancelBottomBar(bool active)
    {
        // Calls that change nothing must end here: showing the bar twice would add the handlers
        // twice, and one click would then accept twice.
        if (confirmCancelButtons.IsActive == active)
            return;

        confirmCancelButtons.SetActiveBar(active);
        if (active)
        {
            confirmCancelButtons.OnAcceptClick += HandleOnAcceptBottomBar;
            confirmCancelButtons.OnCancelClick += HandleOnCancelBottomBar;
        }
        else
        {
            confirmCancelButtons.OnAcceptClick -= HandleOnAcceptBottomBar;
            confirmCancelButtons.OnCancelClick -= HandleOnCancelBottomBar;
        }
    }

    private void HandleOnAcceptBottomBar() => _accepting.Send(() => AcceptChanges().Logged("{0}")).Forget();

    private async Task AcceptChanges()
    {
        // The steps run in turn, and a failure that the server reports in one does not stop the
        // next. A null bio is not sent.
        if (changeBoard.IsValueChanged() && changeBoard.NewValue is { } bio)
            await ChangeBoard(bio);
        // The photo tile is worn by resetting the avatar, not by sending an id.
        if (avatarController.IsAvatarChanged())
            await (
                avatarController.IsPickedAvatarPhoto() ? ResetAvatar() : ChangeAvatar(avatarController.PickedAvatarID)
            );
        // The leading tile has no id, so picking it resets the frame.
        if (framesController.IsFrameChanged())
            await (
                string.IsNullOrEmpty(framesController.PickedFrameID)
                    ? ResetFrame()
                    : ChangeFrame(framesController.PickedFrameID)
            );
        ShowAcceptCancelBottomBar(false);
        var refreshed = await Service<IQuendrixService>().RefreshPlayerProfile(ViewRequests.Untied);
        if (!refreshed.HasNoErrors)
            Popups.ShowInfo(refreshed.UserFacingErrorMessage);
        // Runs even when the land server reported an error, so the tab loads again what the server
        // now holds.
        swipeRefresh.RefreshProgrammatically();
    }

    /// <summary>
    /// Runs for the Cancel button and from OnExit. Undoing a frame raises its change event, which
    /// works the bar out anew and may keep it up while a bio edit is pending, so the bar is hidden
    /// last.
    /// </summary>
    private void HandleOnCancelBottomBar()
    {
        if (avatarController.IsAvatarChanged())
            avatarController.RedoPickedAvatar();
        if (framesController.IsFrameChanged())
            framesController.RedoPickedFrame();
        if (changeBoard.IsValueChanged())
            changeBoard.RedoValueChange();
        ShowAcceptCancelBottomBar(false);
    }

    private static async Task ChangeBoard(string value) =>
        (await Personalise.ChangeBoard(value, ViewRequests.Untied)).HandleRefusal();

    private async Task ChangeAvatar(string? avatarID)
    {
        if (!string.IsNullOrEmpty(avatarID))
            (await Personalise.ChangeAvatar(avatarID, Cts)).HandleFailureWithoutContent();
    }

    private static async Task ResetAvatar() =>
        (await Personalise.ResetAvatar(ViewRequests.Untied)).HandleFailureWithoutContent();

    private async Task ChangeFrame(string? frameID)
    {
        if (
            string.IsNullOrEmpty(frameID) || (await Personalise.ChangeFrame(frameID, Cts)).HandleFailureWithoutContent()
        )
            return;
        // Tracked only once the change has gone through.
        Track.Event("frame_change", ("frame_id", frameID), ("player_id", Profile.ID));
    }

    private static async Task ResetFrame()
    {
        // The text "null" is tracked as the id when the player goes back to no frame.
        if (!(await Personalise.ResetFrame(ViewRequests.Untied)).HandleFailureWithoutContent())
            Track.Event("frame_change", ("frame_id", "null"), ("player_id", Profile.ID));
    }
}
