namespace Game.User.Records;

/// <summary>A row that is brought up to date from a freshly read row, instead of reading the payload a second time.</summary>
/// <remarks>
/// The freshly read row is of the same class. The interface is not generic over it, so that the rows that copy share
/// one interface type; each row's typed <c>Copy</c> does the work.
/// </remarks>
public interface ICopyable
{
    /// <summary>Takes over what the server sends. A running countdown goes on from the new value.</summary>
    void Copy(PlayerRow other);
}
