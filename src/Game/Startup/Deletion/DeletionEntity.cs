namespace Game.Startup.Deletion;

/// <summary>The forms and replies of the deletion service, under the field names that it uses. Those that hold a password never print it.</summary>
public static class DeletionEntity
{
    /// <summary>A deletion that is under way.</summary>
    public sealed record InvokeInboundEntity(string Username, int ExpiredSeconds, string PinCode, int Status = 0);

    /// <summary>What a deletion is asked with; the reason is its place in the list of reasons.</summary>
    public sealed record InvokeOutboundEntity(string Username, string Nickname, string Password, int Reason)
    {
        public override string ToString() => $"{Username} ({Nickname}), reason {Reason}";
    }

    /// <summary>What a cancel is asked with.</summary>
    public sealed record RevokeInboundEntity(string Username, string Password)
    {
        public override string ToString() => Username;
    }

    /// <summary>The service's word on a request that brings nothing else back.</summary>
    public sealed record EntityStatus(int Status);
}
