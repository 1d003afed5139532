namespace Engine.Content;

/// <summary>A loaded text file. Once released, it no longer holds its text.</summary>
public sealed class TextAsset(string text) : IDisposable
{
    string? text = text;

    public string Text => text ?? throw new ObjectDisposedException(nameof(TextAsset));

    public void Dispose() => text = null;
}
