/*
 * Shows one avatar page at a time and asks the server to change the worn one. Pages are kept by
 * goods id, while the arrows work with the page index in each page's model. Fill makes the pages
 * once the owned avatars are known; after that SetAvatar moves the mark and Unlock lifts a lock,
 * both by goods id. Turn decides which page is active. Select only sends a request, so the mark
 * stays put until SetAvatar is called with the new id.
 */
using Game.Data.Texts;
using Game.UI.Kit;

namespace Game.Social.Profiles;

/// <summary>
/// The avatar gallery: one avatar a page, turned with the arrows. A locked avatar is bought on its page; the select
/// button puts on the avatar of the page shown.
/// </summary>
public sealed class ProfileAvatarPanelView : Component
{
    const float FarAway = 10000;

    static readonly TextId Title = new(4477);
    static readonly TextId Wear = new(4478);

    public required Node pages;
    public required Button btnPrevious;
    public required Button btnNext;
    public required Button btnSelect;
    public required Button btnClose;
    public required Node panel;

    readonly Dictionary<int, ProfileAvatarView> avatars = [];
    /// <summary>
    /// Stays -1 until the first SetAvatar, which is why its readers test for a value above 0 before
    /// they look up a page.
    /// </summary>
    int currentAvatar = -1;
    int currentPage;

    public static ProfileAvatarPanelView Build()
    {
        var pages = Ui.Stack().Named("Pages").Size(360, 300);
        var previous = Ui.RoundButton("ui/left").Named("Previous");
        var next = Ui.RoundButton("ui/right").Named("Next");
        var select = Ui.Button(Wear, Tone.Confirm).Named("Select").MinSize(180);
        var window = Ui.Window(Title, Ui.Column(Ui.Row(previous, pages, next).Gap(Theme.WideGap).Centered(), Ui.Row(Ui.Spacer(), select, Ui.Spacer())).Gap(Theme.WideGap))
            .Sized(620);
        var canvas = Ui.Canvas(Depth.Popup, Ui.Shade(), window).Named("Gallery");
        return canvas.Node.Add(new ProfileAvatarPanelView
        {
            pages = pages,
            btnPrevious = previous,
            btnNext = next,
            btnSelect = select,
            btnClose = window.Close,
            panel = canvas.Node,
        });
    }

    /// <summary>Makes a page for every released avatar, locked unless the player owns it.</summary>
    public void Fill(ProfileModel model)
    {
        // Ownership is read once per page here, so the model must already hold the player's
        // avatars; a later purchase reaches the page through Unlock.
        foreach (var avatar in FileManager.Instance.Get<AvatarObject>().GetList().Where(avatar => avatar.IsRelease()))
        {
            // The count before the page is added serves as its index: the first page gets 0 and
            // the third gets 2, the numbering that Turn relies on.
            var page = new ProfileAvatarViewModel { Index = avatars.Count };
            (page.AvatarId.Value, page.ShowLock.Value, page.NewEntity.Value) = (avatar.GoodsId, !model.Owns(avatar.GoodsId), avatar.IsPromote());
            (page.Currency.Value, page.Price.Value) = (avatar.Currency, avatar.Price);
            var view = ProfileAvatarView.Build(page);
            view.Node.SetParent(pages);
            (view.Node.Scale, view.Node.Active) = (Vector2.One, page.Index == currentPage);
            avatars[avatar.GoodsId] = view;
        }
    }

    public void SetAvatar(int avatarId)
    {
        if (currentAvatar > 0 && avatars.TryGetValue(currentAvatar, out var previous))
            previous.Model.Selected.Value = false;
        // The id is kept even if no page has it, as with an avatar that is not released; then no
        // page is marked.
        currentAvatar = avatarId;
        if (avatars.TryGetValue(avatarId, out var chosen))
            chosen.Model.Selected.Value = true;
    }

    public void Unlock(int avatarId)
    {
        if (avatars.TryGetValue(avatarId, out var page))
            page.Model.ShowLock.Value = false;
    }

    public void Show()
    {
        panel.Active = true;
        panel.LocalPosition = Vector3.Zero;
        // Opens on the page of the worn avatar; if that has no page, the page last turned to
        // stays.
        if (currentAvatar > 0 && avatars.TryGetValue(currentAvatar, out var page))
            Turn(page.Model.Index);
    }

    /// <summary>
    /// Closing moves the panel out of sight and leaves it active; Show brings it back to zero.
    /// </summary>
    public void Hide() => panel.LocalPosition = new Vector3(FarAway);

    protected override void OnStart()
    {
        btnPrevious.Clicked += () => Turn(currentPage - 1);
        btnNext.Clicked += () => Turn(currentPage + 1);
        btnSelect.Clicked += Select;
        btnClose.Clicked += Hide;
        Hide();
    }

    protected override void OnDestroy() => Log.Info("ProfileAvatarPanelView::Destroy");

    void Turn(int page)
    {
        if (avatars.Count == 0)
            return;
        // Adding the count before the remainder wraps both ways: with 5 pages, -1 becomes 4 and 5
        // becomes 0.
        currentPage = (page + avatars.Count) % avatars.Count;
        foreach (var view in avatars.Values)
            view.Node.Active = view.Model.Index == currentPage;
    }

    void Select()
    {
        var page = avatars.Values.FirstOrDefault(view => view.Model.Index == currentPage)?.Model;
        // Nothing is sent for a missing page, a locked avatar, an id below 1 or the avatar already
        // worn.
        if (page is null || page.ShowLock.Value || page.AvatarId.Value < 1 || page.AvatarId.Value == Player.Instance.GetPlayerInfo().Avatar)
            return;
        ProfileSender.SendModify(Player.Instance.NinId, page.AvatarId.Value);
    }
}
