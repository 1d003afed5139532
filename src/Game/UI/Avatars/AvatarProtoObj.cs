namespace Game.UI.Avatars;

/// <summary>The avatars that a player owns, by goods id.</summary>
public sealed class AvatarProtoObj
{
    readonly Dictionary<int, AvatarProtoDef> dict = [];

    public Dictionary<int, AvatarProtoDef> GetDict() => dict;

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse(obj);
    }

    /// <summary>An avatar that is already known keeps its identity.</summary>
    public AvatarProtoDef Parse(ProtoObj obj)
    {
        var avatar = dict.GetValueOrDefault(obj.IntDict["at"]) ?? new AvatarProtoDef();
        avatar.Parse(obj);
        return dict[avatar.AvatarId] = avatar;
    }
}
