namespace Game.Social.Guilds;

/// <summary>A panel that takes the guild window's opening reply.</summary>
public interface IGuildMain
{
    void UpdateData(ProtoCmd command);
}
