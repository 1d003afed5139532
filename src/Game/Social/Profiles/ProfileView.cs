/*
 * Connects the profile page's widgets to its view model in both directions. Bindings carry the
 * model's changes into the labels and the portrait, and clicks call the actions that the model
 * holds. When a model is attached, the texts are also written once directly.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Social.Profiles;

/// <summary>The profile page: portrait, name, code, the player's numbers, and the buttons around them.</summary>
public sealed class ProfileView : View<ProfileViewModel>
{
    public required Image imgAvatar;
    public required Label txtNickname;
    public required Label txtIdentity;
    public required Label txtFishCount;
    public required Label txtIslandCost;
    public required Label txtGuildName;
    public required Button btnClose;
    public required Button btnEdit;
    public required Button btnCopy;

    protected override void OnInitialize()
    {
        // An id of zero or below clears the portrait without asking the repository for a sprite.
        Bind(model => model.AvatarId, avatar => imgAvatar.Sprite = avatar > 0 ? IconRepository.Instance.GetSprite(avatar) : null);
        Bind(model => model.Nickname, text => txtNickname.Text = text);
        Bind(model => model.Identity, text => txtIdentity.Text = text);
        Bind(model => model.FishCount, count => txtFishCount.Text = $"{count}");
        Bind(model => model.IslandCost, score => txtIslandCost.Text = $"{score}");
        Bind(model => model.GuildName, ShowGuild);
        // The action is looked up at each click, so it may be set after this binding is made;
        // while it is null the click does nothing.
        btnClose.Clicked += () => Model.onClose?.Invoke();
        btnEdit.Clicked += () => Model.onEdit?.Invoke();
        // The text comes from the label, not from the model, so what is copied is what the page
        // shows.
        btnCopy.Clicked += () => Model.onCopy?.Invoke(txtIdentity.PlainText);
    }

    // Values that equal the defaults raise no change, so the page starts from what the model holds.
    protected override void OnModelChanged(ProfileViewModel? previous, ProfileViewModel current)
    {
        (txtFishCount.Text, txtIslandCost.Text) = ($"{current.FishCount.Value}", $"{current.IslandCost.Value}");
        (txtNickname.Text, txtIdentity.Text) = (current.Nickname.Value, current.Identity.Value);
        ShowGuild(current.GuildName.Value);
    }

    static readonly TextId NoGuild = new(4511);

    void ShowGuild(string name) => txtGuildName.Text = name == "" ? NoGuild : name;
}
