using System.Text;

namespace Engine.Content;

/// <summary>
/// A loaded text file, kept as the file's UTF-8: a reader that parses the bytes needs no copy of the text in UTF-16,
/// which for a large file is twice its size and waits among the collector's large objects. Once released, it holds
/// neither.
/// </summary>
public sealed class TextAsset(byte[] utf8) : IDisposable
{
    byte[]? utf8 = utf8;
    string? text;

    /// <summary>The file's bytes as they were read.</summary>
    public byte[] Utf8 => utf8 ?? throw new ObjectDisposedException(nameof(TextAsset));

    /// <summary>The text, decoded the first time it is asked for.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(Utf8);

    public void Dispose() => (utf8, text) = (null, null);
}
