using Common.Invitations;

namespace Game.Framework.Utilities;

/// <summary>The game's front to invitation codes.</summary>
public sealed class UtilsManager : SingletonAbstract<UtilsManager>
{
    public InvitationCodeGenerator InvitationCodeGenerator { get; } = new();

    public string GenerateHashCode(int id) => InvitationCodeGenerator.Hash(id);
}
