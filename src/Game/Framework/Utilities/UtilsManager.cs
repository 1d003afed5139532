using Common.Invitations;
using Game.UI.Dialogs;

namespace Game.Framework.Utilities;

/// <summary>The game's front to invitation codes.</summary>
public sealed class UtilsManager : SingletonAbstract<UtilsManager>
{
    public InvitationCodeGenerator InvitationCodeGenerator { get; } = new();

    public string GenerateHashCode(int id) => InvitationCodeGenerator.Hash(id);

    /// <summary>Runs the callback for a valid code, and shows the refusal for any other.</summary>
    public void Invite(string invitationCode, TextId refusal, Action callback)
    {
        if (InvitationCodeGenerator.Verify(invitationCode, InvitationCodeGenerator.ShiftRule.Count))
            callback();
        else
            DialogManager.Dialogs.ShowType1(refusal, null, DialogManager.Dialogs.Hide);
    }
}
