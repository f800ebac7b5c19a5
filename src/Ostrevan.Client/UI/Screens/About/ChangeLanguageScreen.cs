/*
 * Lets the player pick a language from the server's list and apply it. Enabling the screen waits
 * for the locales, and BuildList then turns them into rows with the current language marked. A tap
 * on a row records its code and redraws the list, and nothing changes in the game until the apply
 * button hands that code to the localization service. The static helpers need no open screen: they
 * resolve the stored or device code to an offered language and its name.
 */
using System.Globalization;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Server.Models.Translations;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class ChangeLanguageScreen : AboutSubScreen
{
    private LanguageData[] data = [];
    /// <summary>
    /// The code that was current when the list was first built; empty until then. The apply button
    /// is compared against it.
    /// </summary>
    private string _previousLocaleCode = "";
    private string _choosenLanguage = "";

    /// <summary>The stored language, or else the device's without its region.</summary>
    public static string CurrentCode() =>
        Settings.GetValue(ISettingsService.LANGUAGE_SAVE_KEY, "") is { Length: > 0 } stored
            ? stored
            : WithoutRegion(CultureInfoPlugin.GetCultureInfoCode() ?? "");

    protected override void Awake() => applyButton.Interactable = false;

    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    // The list is built a frame after the screen is laid out, once the server's list has arrived, which it may not
    // have by the first visit.
    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleBack;
        WhenDeactivated(() => toolbar.OnBackButtonClick -= HandleBack);
        StartRoutine(async token =>
        {
            await Wait.NextFrame(token);
            await Wait.Until(() => Service<ILocalizationService>().Locales is not null, token);
            if (data.Length == 0)
                BuildList();
        });
    }

    private void HandleBack(object? sender, EventArgs e) => OnBackButtonPress();

    /// <summary>
    /// "pt-BR" gives "pt", and a code without a hyphen comes back whole. Chosen can thus match a
    /// device set to "pt-BR" with an offered "pt-PT".
    /// </summary>
    private static string WithoutRegion(string code) => code.Split('-')[0];

    /// <summary>The offered language that stands for a code: the same code, or else one of the same language.</summary>
    public static Locales? Chosen(Locales[] offered, string current) =>
        Array.Find(offered, language => language.code == current)
        ?? Array.Find(offered, language => language.code?.Contains(WithoutRegion(current)) == true);

    /// <summary>The name of the player's language as the list gives it, or the system's name for it.</summary>
    public static string? CurrentName()
    {
        var current = CurrentCode();
        if (Service<ILocalizationService>().Locales is { } offered && Chosen(offered, current)?.name is { } name)
            return name;

        // With predefinedOnly an unknown code throws instead of yielding a made-up culture, so the
        // caller gets null and not a meaningless name.
        try
        {
            return CultureInfo.GetCultureInfo(current, predefinedOnly: true).NativeName;
        }
        catch (CultureNotFoundException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    private void BuildList()
    {
        var current = CurrentCode();
        if (_previousLocaleCode == "")
            _previousLocaleCode = current;
        applyButton.Interactable = false;
        var offered = Service<ILocalizationService>().Locales!;
        // When no offered language matches, this is null and no row is marked.
        var selected = Chosen(offered, current);
        data = Array.ConvertAll(
            offered,
            language => new LanguageData(language.name, language.code, language == selected)
        );
        ShowLanguages();
    }

    private void ShowLanguages() =>
        scrollList.SetupWithCurrentScrollPosition(
            data.Select(language => new PoolData<LanguageData>(language)),
            (row, rowData) => OnSpawn((LanguageListElement)row, ((PoolData<LanguageData>)rowData).Value)
        );

    private void OnSpawn(LanguageListElement row, LanguageData language)
    {
        // UpdateContent drops the row's listeners, so the handler has to be added after it. In the
        // other order taps would be lost; without the drop, a redraw would stack a second handler.
        row.UpdateContent(language with { });
        row.OnClick += HandleOnLanguageSelected;
    }

    private void HandleOnLanguageSelected(string? code)
    {
        if (code is null)
        {
            Log.Error("Locale not found!");
            return;
        }

        _choosenLanguage = code;
        // Picking the starting language again disables the button, as there is nothing to apply.
        applyButton.Interactable = code != _previousLocaleCode;
        data = Array.ConvertAll(data, language => language with { IsSelected = language.Code == code });
        ShowLanguages();
    }

    private async Task HandleOnApplyClick()
    {
        // Disabled before the wait, so that a second tap does not start another change.
        applyButton.Interactable = false;
        await Service<ILocalizationService>().SetLanguage(_choosenLanguage, Cts);
        // The player may have moved on while the language was being set, so the screens are
        // cleared only if this one is still current.
        if (Screens.CurrentScreenReference?.prefab == this)
            Screens.ClearScreens(ScreenIdentifier.ChangeLanguage);
    }

    public sealed record LanguageData(string NativeName, string? Code, bool IsSelected);
}
