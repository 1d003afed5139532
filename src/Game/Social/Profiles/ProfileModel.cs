using Game.UI.Avatars;

namespace Game.Social.Profiles;

/// <summary>What the profile keeps of the server's answers: the avatars that the player owns.</summary>
public sealed class ProfileModel
{
    public AvatarProtoObj AvatarProto { get; } = new();

    public bool Owns(int avatarId) => AvatarProto.GetDict().ContainsKey(avatarId);
}
