namespace Game.Startup.Deletion;

/// <summary>Where a deletion stands, as the service reports it by itself.</summary>
public sealed record DeletionStatusEntity(int Status);
