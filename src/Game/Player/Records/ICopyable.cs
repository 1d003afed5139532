namespace Game.User.Records;

/// <summary>A row that is brought up to date from a freshly read row, instead of reading the payload a second time.</summary>
public interface ICopyable<in TRow>
{
    /// <summary>Takes over what the server sends. A running countdown goes on from the new value.</summary>
    void Copy(TRow other);
}
