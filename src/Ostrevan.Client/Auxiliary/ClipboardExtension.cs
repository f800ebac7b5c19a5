/*
 * Reads and writes the clipboard of the current runtime's shell; copying null writes an empty
 * text.
 */
using Ostrevan.Engine;

namespace Ostrevan.Client.Auxiliary;

public static class ClipboardExtension
{
    public static void CopyToClipboard(this string? str) => Runtime.Current.Shell.Clipboard = str ?? "";

    public static string PasteFromClipboard() => Runtime.Current.Shell.Clipboard;
}
