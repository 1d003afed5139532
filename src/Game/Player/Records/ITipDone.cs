namespace Game.User.Records;

/// <summary>Work that badges and guide tips point at once it is finished.</summary>
public interface ITipDone
{
    bool IsCompleted();
}
