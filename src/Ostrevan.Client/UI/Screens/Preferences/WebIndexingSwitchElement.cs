using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.UI.Screens.About;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Screens.Preferences;

public sealed class WebIndexingSwitchElement : SwitchElement
{
    private const string WEB_INDEXING_LEARN_MORE = "https://www.ostrevan.example/web-indexing/";

    public readonly Label additionalLabel;
    private readonly TextOnClickListener webIndexingLink = new();

    public WebIndexingSwitchElement() => additionalLabel = Ui.Label(TextStyle.Caption).With(webIndexingLink);

    private static IBrightSdkService Sdk => Service<IBrightSdkService>();

    protected override void Awake()
    {
        additionalLabel.SetColoredText(() =>
        {
            var color = Service<IColorModesManagerService>().GetColorHash(Role.Text);
            return $"{Texts.Get("enable.to.support.the.app")} <color={color}><u><link=\"{WEB_INDEXING_LEARN_MORE}\">{Texts.Get("other.learn.more")}</link></u></color>";
        });
    }

    protected override void OnEnable()
    {
        var sdk = Sdk;
        SwitchButton.IsChecked = sdk.GetChoice() == UserChoice.Aggred;
        base.OnEnable();
        sdk.OnChoiceCallback += SwitchButton.SetSilently;
        webIndexingLink.OnLinkClickedEvent += ReportLearnMore;
        WhenDeactivated(() =>
        {
            sdk.OnChoiceCallback -= SwitchButton.SetSilently;
            webIndexingLink.OnLinkClickedEvent -= ReportLearnMore;
        });
    }

    private static void ReportLearnMore() => ExternalLink.Report("web_indexing_learn_more");

    protected override Task Apply(bool isOn)
    {
        if (!isOn)
            Sdk.OptOut();
        else if (Sdk.GetChoice() == UserChoice.None)
            Sdk.InitShowConsent();
        else
            Sdk.ShowConsent();
        return Task.CompletedTask;
    }
}
