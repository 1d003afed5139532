namespace Game.UI.Avatars;

/// <summary>An avatar that a player owns.</summary>
public sealed class AvatarProtoDef
{
    public int Id { get; private set; }
    public int NinId { get; private set; }

    /// <summary>The avatar's goods id.</summary>
    public int AvatarId { get; private set; }

    public void Parse(ProtoObj obj) => (Id, NinId, AvatarId) = (obj.IntDict["id"], obj.IntDict["nd"], obj.IntDict["at"]);
}
