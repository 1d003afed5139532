/*
 * Holds the profile page's values as bindables and the actions behind its buttons. Initialising
 * sets the copy action and the account type. Fill then takes a snapshot from the player's records
 * and the profile service, and has to be called again when those change.
 */
using Engine.Binding;
using Game.Framework.Saves;
using Game.Startup.SignIn;
using Game.UI.Dialogs;
using Game.User.Profile;

namespace Game.Social.Profiles;

/// <summary>What the profile page shows of the player, and what its buttons do.</summary>
public sealed class ProfileViewModel(PlayerProfileService profiles) : ViewModel
{
    static readonly TextId Copied = new(513);

    public Bindable<int> AvatarId { get; } = new();
    public Bindable<string> Nickname { get; } = new("");
    public Bindable<int> FishCount { get; } = new();
    public Bindable<string> AccountType { get; } = new("");
    public Bindable<string> Identity { get; } = new("");
    public Bindable<int> IslandCost { get; } = new();
    public Bindable<bool> EnableLogout { get; } = new();
    public Bindable<string> GuildName { get; } = new("");

    /// <summary>
    /// The close and edit actions are left for the page's owner to set; only the copy action is set
    /// in this class.
    /// </summary>
    public Action? onClose;
    public Action? onEdit;
    public Action<string>? onCopy;

    public static string GetPlatformName(string type) => InGameAuthHandler.GetPlatformName(type);

    /// <summary>Reads the page's values from the player.</summary>
    public void Fill()
    {
        var player = Player.Instance;
        var info = player.GetPlayerInfo();
        (Identity.Value, Nickname.Value, AvatarId.Value) = (info.InvitationCode(), info.Nickname, info.Avatar);
        // The count is the number of entries in the record's dictionary.
        FishCount.Value = player.Get<Game.User.Fish.PlayerFishRecord>().Dict.Count;
        IslandCost.Value = profiles.GetTotalEnvScore();
        // A player without a profile entry and an entry without a guild name both end as an empty
        // string, which the view replaces with its own text.
        GuildName.Value = player.Get<PlayerProfileRecord>().Dict.GetValueOrDefault(player.NinId)?.GuildName ?? "";
    }

    /// <summary>Puts the player's code on the clipboard.</summary>
    public void DoCopy(string identity)
    {
        if (identity == "")
            return;
        // An empty code has already returned above, so the bubble appears only after something was
        // put on the clipboard.
        identity.CopyToClipboard();
        DialogManager.Bubbles.Create(Copied);
    }

    protected override void OnInitialize()
    {
        onCopy = DoCopy;
        // Read once from the save data; Fill does not refresh it.
        AccountType.Value = GetPlatformName(SaveManager.Instance.GetSaveData<SVPlayerInfo>().BindingType);
    }
}
