namespace Game.User.Records;

/// <summary>A controller that can light a badge.</summary>
public interface IPlayerDataDirty
{
    bool IsDirty();
}
