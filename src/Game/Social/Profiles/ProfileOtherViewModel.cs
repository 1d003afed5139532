/*
 * Copies the player's model into bindable values and sends the friend request or the visit. The
 * two name their target differently: a request uses the invitation code, a visit the player's
 * NinId.
 */
using Engine.Binding;
using Game.Social.Friends;
using Game.UI.Dialogs;

namespace Game.Social.Profiles;

/// <summary>Another player's card, with the ways to befriend and to visit them.</summary>
public sealed class ProfileOtherViewModel(ProfileOtherModel model, DialogManager dialogs) : ViewModel
{
    public Bindable<string> Username { get; } = new("");
    public Bindable<string> Nickname { get; } = new("");
    public Bindable<int> Deco { get; } = new();
    public Bindable<int> FishSize { get; } = new();
    public Bindable<int> Avatar { get; } = new();
    public Bindable<int> Level { get; } = new();
    public Bindable<string> GuildName { get; } = new("");

    public ProfileOtherModel Model => model;

    public DialogManager Dialogs => dialogs;

    /// <summary>
    /// Null until OnInitialize sets it, so the view calls it with a null check.
    /// </summary>
    public Action<string>? onAdd;

    public void DoVisit() => SocialSender.SendEnterVisitFarm(model.NinId);

    protected override void OnInitialize()
    {
        (Username.Value, Nickname.Value, Deco.Value) = (model.InvitationCode, model.Nickname, model.DecoScore);
        (FishSize.Value, Avatar.Value, Level.Value, GuildName.Value) = (model.FishSize, model.Avatar, model.Level, model.GuildName);
        // The first argument is the own player, who asks; the code names the one asked.
        onAdd = code => SocialSender.SendApplyForFriend(Player.Instance.NinId, code);
    }
}
