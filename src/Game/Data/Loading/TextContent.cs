using Engine.Content;
using Game.Framework.Content;
using Game.Framework.Localisation;

namespace Game.Data.Loading;

/// <summary>Reads text files from the downloaded content.</summary>
static class TextContent
{
    /// <summary>The language as it is spelled in addresses and column names.</summary>
    public static string NameOf(LangEntity.LanguageType language) => language.ToString().ToLowerInvariant();

    /// <summary>Answers null when the file cannot be loaded.</summary>
    public static void Load(string prefix, string fileName, Action<string?> onLoaded)
    {
        var bridge = ContentBridge.Instance;
        bridge.LoadAssetAsync<TextAsset>(prefix, fileName, (_, asset) =>
        {
            var text = asset?.Text;
            bridge.Release(asset);
            onLoaded(text);
        });
    }

    /// <summary>The file's bytes as they are stored; null when the file cannot be loaded.</summary>
    public static void LoadUtf8(string prefix, string fileName, Action<byte[]?> onLoaded)
    {
        var bridge = ContentBridge.Instance;
        bridge.LoadAssetAsync<TextAsset>(prefix, fileName, (_, asset) =>
        {
            var bytes = asset?.Utf8;
            bridge.Release(asset);
            onLoaded(bytes);
        });
    }

    /// <summary>Reads the file's bytes at once, as they are stored; null when it cannot be had.</summary>
    public static byte[]? ReadUtf8(string prefix, string fileName) => Addresses.ReadBytes(prefix + fileName);

    /// <summary>The lines that are not blank, trimmed, whatever the line ends.</summary>
    public static string[] Lines(string text) =>
        WithoutByteOrderMark(text).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Some editors begin a UTF-8 file with a byte order mark, which is no part of its text.</summary>
    public static string WithoutByteOrderMark(string text) => text.StartsWith('\uFEFF') ? text[1..] : text;
}
