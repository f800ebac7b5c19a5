/*
 * Offers one button that finds the log extraction tool in the current scene and has it send the
 * logs.
 */
using Ostrevan.Client.LogExtraction;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Hands the recorded log to the share sheet.</summary>
public sealed class LogsCardController : View
{
    public static readonly Template<LogsCardController> Template = DebugCards.Template<LogsCardController>(
        "LogsCard",
        "debug.logs.title",
        card =>
            [
                Ui.Text("debug.logs.text", TextStyle.Caption),
                Ui.Button("debug.logs.share")
                    .WithIcon(Glyph.ShareVariant)
                    .Named("ShareLogsButton")
                    .OnClick(card.HandleOnShareLogsButtonClick)
                    .As(out card.shareLogsButton),
            ]
    );

    private Button shareLogsButton = null!;

    private void HandleOnShareLogsButtonClick()
    {
        // The tool is looked up at each press instead of being kept in a field, so the card
        // depends on the scene as it is at that moment. When none is found, the press only logs an
        // error.
        if (Scene.Current.Find<LogExtractionTool>() is { } tool)
            tool.SendLogs();
        else
            DebugLog.Error("LogExtractionTool not found!");
    }
}
