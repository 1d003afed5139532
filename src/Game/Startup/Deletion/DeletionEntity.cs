namespace Game.Startup.Deletion;

/// <summary>The JSON of the deletion service.</summary>
public static class DeletionEntity
{
    /// <summary>A deletion that is under way.</summary>
    public sealed record InvokeInboundEntity(string Username, int ExpiredSeconds, string PinCode, int Status = 0);
}
