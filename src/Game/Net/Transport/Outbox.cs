using System.Diagnostics.CodeAnalysis;

namespace Game.Net.Transport;

/// <summary>
/// Messages not yet written. Their connectivity checks finish in any order, but they leave in the order of sending.
/// </summary>
sealed class Outbox
{
    public enum EState
    {
        Checking,
        Held,
        Cleared,
        Dropped,
    }

    public sealed class Letter(byte[] message)
    {
        public byte[] Message { get; } = message;
        public EState State { get; set; }
    }

    readonly Queue<Letter> letters = new();

    public Letter Add(byte[] message)
    {
        var letter = new Letter(message);
        letters.Enqueue(letter);
        return letter;
    }

    /// <summary>Clears the messages held while offline, and tells whether there were any.</summary>
    public bool ReleaseHeld()
    {
        var any = false;
        foreach (var letter in letters)
        {
            if (letter.State != EState.Held)
                continue;
            letter.State = EState.Cleared;
            any = true;
        }
        return any;
    }

    public bool TryTake([NotNullWhen(true)] out byte[]? message)
    {
        message = letters.TryPeek(out var next) && next.State == EState.Cleared ? letters.Dequeue().Message : null;
        return message is not null;
    }

    public void Clear()
    {
        while (letters.TryDequeue(out var letter))
            letter.State = EState.Dropped;
    }
}
