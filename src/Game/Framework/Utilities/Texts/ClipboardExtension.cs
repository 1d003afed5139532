namespace Game.Framework.Utilities.Texts;

/// <summary>Puts texts on the system clipboard.</summary>
public static class ClipboardExtension
{
    public static void CopyToClipboard(this string text) => App.Current.Host.Clipboard = text;
}
