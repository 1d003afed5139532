/*
 * Binds the labels and the portrait of the card to its view model and passes the two buttons'
 * clicks on to it. The handlers read Model at the click, so a model must be set by then.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Social.Profiles;

/// <summary>The card of another player.</summary>
public sealed class ProfileOtherView : View<ProfileOtherViewModel>
{
    public required Image imgAvatar;
    public required Label txtUsername;
    public required Label txtNickname;
    public required Label txtLevel;
    public required Label txtGuildName;
    public required Label txtDeco;
    public required Label txtFishSize;
    public required Button btnAdd;
    public required Button btnVisit;

    protected override void OnInitialize()
    {
        // An id of 0 or less clears the picture and looks up no sprite.
        Bind(model => model.Avatar, avatar => imgAvatar.Sprite = avatar > 0 ? IconRepository.Instance.GetSprite(avatar) : null);
        Bind(model => model.Username, text => txtUsername.Text = text);
        Bind(model => model.Nickname, text => txtNickname.Text = text);
        Bind(model => model.Level, level => txtLevel.Text = Game.Social.Friends.FriendCard.LevelText(level));
        Bind(model => model.GuildName, ShowGuild);
        // Puts the no-guild text in place at once, so it does not depend on the binding reporting
        // an empty name.
        ShowGuild("");
        Bind(model => model.Deco, score => txtDeco.Text = $"{score}");
        Bind(model => model.FishSize, count => txtFishSize.Text = $"{count}");
        // The code is taken from the label and put in capitals by culture-independent rules.
        btnAdd.Clicked += () => Model.onAdd?.Invoke(txtUsername.PlainText.ToUpperInvariant());
        btnVisit.Clicked += () => Model.DoVisit();
    }

    static readonly TextId NoGuild = new(4511);

    void ShowGuild(string name) => txtGuildName.Text = name == "" ? NoGuild : name;
}
