namespace Game.Data;

/// <summary>The reader of one design table.</summary>
public interface IORM
{
    /// <summary>Without the extension; null for a table that has no file.</summary>
    string? FileName { get; }

    /// <summary>Fills the table from the text that <see cref="FileManager"/> holds for it.</summary>
    void Parse();
}
