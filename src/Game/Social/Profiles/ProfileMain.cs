/*
 * Builds the scene of the player's own profile and keeps it in step with the server's replies.
 * Build creates the views and joins them, InitExtension registers a handler for each reply, and
 * DoStart makes the models and wires the buttons. OnEnter then fills the gallery and the showcase,
 * OnPurchase unlocks a page, and OnModify carries a new avatar to the gallery, the portrait and
 * the rest of the game. The handlers share the ProfileModel made in DoStart.
 */
using Game.Data.Guilds;
using Game.Data.Queries.Catalogue;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Startup.SignIn;
using Game.UI.Avatars;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Profile;

namespace Game.Social.Profiles;

/// <summary>The player's own profile: the page, the rename window, the avatar gallery and the showcase.</summary>
public sealed class ProfileMain : ExtensionBase
{
    /// <summary>
    /// These names repeat the constants of ProfileExtension, so a value is changed there and not
    /// here.
    /// </summary>
    public const string Enter = ProfileExtension.Enter;
    public const string Purchase = ProfileExtension.Purchase;
    public const string Modify = ProfileExtension.Modify;
    public const string Bind = ProfileExtension.Bind;
    public const string Validate = ProfileExtension.Validate;
    public const string Logout = ProfileExtension.Logout;

    static readonly TextId Title = new(2910);
    static readonly TextId CodeCaption = new(4479);
    static readonly TextId FishCaption = new(4480);
    static readonly TextId ScoreCaption = new(4481);
    static readonly TextId GuildCaption = new(4482);
    static readonly TextId AccountCaption = new(4483);
    static readonly TextId ChangeAvatar = new(4484);
    static readonly TextId LinkAccount = new(4485);
    static readonly TextId LogOut = new(4486);

    public int replaceMessageId = 1190;
    /// <summary>
    /// When false, the rename button is hidden; the rename controller is still made and started.
    /// </summary>
    public bool enableRename = true;
    /// <summary>
    /// The goods that a rename is paid with; DoStart also looks up its name for the rename
    /// controller.
    /// </summary>
    public int renameGoodsId = GoodsConverter.DIAMOND;
    public int price = 300;
    public int refreshMessage = 261;

    public required ProfileView profileView;
    public required RenameView renameView;
    public required Button btnRename;
    public required ProfileAvatarPanelView avatarPanel;
    public required ProfileProvider provider;
    public required FeatureFrame frame;

    /// <summary>
    /// Both fields are null until DoStart. OnEnter and OnPurchase use the model without a check, so
    /// DoStart must run before either reply is handled.
    /// </summary>
    ProfileModel model = null!;
    RenameController rename = null!;

    public override EScene GetScene() => EScene.ProfileScene;

    [Scene(EScene.ProfileScene)]
    static Node Build()
    {
        var avatar = Ui.Icon(size: 120);
        var nickname = Ui.Label("", TextStyle.Heading).Verbatim().Named("Nickname");
        var rename = Ui.RoundButton("ui/edit", Tone.Sea, 44).Named("Rename");
        var edit = Ui.Button(ChangeAvatar, Tone.Sea).Named("Avatar");
        var portrait = Ui.Shape(new ShapeStyle(Theme.Sand, 80) { Outline = Theme.Ink, OutlineWidth = 3 }, avatar).Size(160);
        var left = Ui.Column(portrait, Ui.Row(nickname, rename).Gap(6).Centered(), edit).Gap(Theme.WideGap).Centered()
            .On(Theme.Well).Pad(16, 20).Width(300);

        var code = Value("Code");
        var copy = Ui.RoundButton("ui/copy", Tone.Sea, 40).Named("Copy");
        var (fish, score, guild, account) = (Value("Fish"), Value("Score"), Value("Guild"), Value("Account"));
        var bind = Ui.Button(LinkAccount, Tone.Confirm).Named("Link");
        var logout = Ui.Button(LogOut, Tone.Warn).Named("Logout");
        var facts = Ui.Column(
            Fact(CodeCaption, Ui.Row(code, copy).Gap(6)),
            Ui.Row(Fact(FishCaption, fish).Grow(), Fact(ScoreCaption, score).Grow()),
            Fact(GuildCaption, guild),
            Fact(AccountCaption, Ui.Row(account.Grow(), bind, logout).Gap(8)));
        var showcase = ProfileProvider.Build();
        var page = Ui.Row(left, Ui.Column(facts, showcase.Node).Gap(Theme.WideGap).Grow()).Gap(Theme.WideGap);

        var frame = FeatureFrame.Build(EScene.ProfileScene, Title, page).Large().Named("Profile");
        var renameView = RenameView.Build();
        var gallery = ProfileAvatarPanelView.Build();
        frame.Node.Holding(renameView.Node, gallery.Node);
        var authentication = AuthenticationHandler.Build(SocialLoginBaseHandler.EType.InGame);
        // The link and logout buttons get no handler in this class: the first is passed to the
        // sign-in button controller, the second to InGameAuthHandler, which also receives the
        // account label.
        var buttons = frame.Node.Add(new SignInButtonController { btnVelmora = bind });
        frame.Node.Holding(authentication.Node);
        frame.Node.Add(new InGameAuthHandler
        {
            authenticationHandler = authentication,
            signInButtonController = buttons,
            btnLogout = logout,
            platformName = account,
        });

        // Edit, copy and close are given to the view, while the rename button goes to ProfileMain,
        // which attaches its click in DoStart.
        var view = frame.Node.Add(new ProfileView
        {
            imgAvatar = avatar,
            txtNickname = nickname,
            txtIdentity = code,
            txtFishCount = fish,
            txtIslandCost = score,
            txtGuildName = guild,
            btnClose = frame.Window.Close,
            btnEdit = edit,
            btnCopy = copy,
        });
        return frame.With(new ProfileMain
        {
            profileView = view,
            renameView = renameView,
            btnRename = rename,
            avatarPanel = gallery,
            provider = showcase,
            frame = frame,
        });

        static Label Value(string name) => Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named(name);

        static Node Fact(TextId caption, Node value) =>
            Ui.Column(Ui.Label(caption, TextStyle.Caption).Aligned(Anchor.Left), value).Gap(0);
    }

    protected override void InitExtension()
    {
        AddActionListener(ProfileExtension.Code, Enter, OnEnter);
        AddActionListener(ProfileExtension.Code, Purchase, OnPurchase);
        AddActionListener(ProfileExtension.Code, Modify, OnModify);
        AddActionListener(ProfileExtension.Code, Logout, OnLogout);
    }

    protected override void DoStart()
    {
        model = new ProfileModel();
        // Hides the showcase's places. It has to come before OnEnter fills them, or the filled
        // ones would vanish again.
        provider.DoAwake();
        // Closing and editing are passed in as actions, so the view model needs to know neither
        // the frame nor the gallery.
        var viewModel = new ProfileViewModel(Player.Instance.GetService<PlayerProfileService>())
        {
            onClose = frame.Close,
            onEdit = avatarPanel.Show,
        };
        profileView.Model = viewModel;
        profileView.Reveal();

        var currency = FileManager.Instance.GetDataController<GoodsController>().Get(renameGoodsId).StrName;
        rename = new RenameController(renameGoodsId, new TextId(replaceMessageId), currency, renameView, price, DialogManager.Instance);
        rename.Start();
        // Filled only after the model has been given to the view, so the values arrive with the
        // view in place.
        viewModel.Fill();
        btnRename.Node.Active = enableRename;
        // Attached whether or not the button is active, so turning the button on later is enough
        // to make it work.
        btnRename.Clicked += rename.Show;
    }

    void OnEnter(ProtoCmd reply)
    {
        // The owned avatars are optional in the reply: without "d0" no gallery pages are made, but
        // the mark, the bank and the showcase are still handled.
        if (reply.Obj.ProtoDict.TryGetValue("d0", out var owned))
        {
            // Parsed before Fill, because Fill asks the model which avatars are owned and locks
            // the others.
            model.AvatarProto.Parse(owned.ObjArray);
            avatarPanel.Fill(model);
        }
        // Comes after Fill, since a page can only be marked once it exists.
        avatarPanel.SetAvatar(Player.Instance.GetPlayerInfo().Avatar);
        Player.Instance.GetPlayerBank().Update(reply);
        // "d1" holds the adventure team, "d2" the arena team and the reply's own integers the boat
        // ids. Unlike "d0", the two teams are read without a check, so the reply must carry both.
        provider.DoStart(
            reply.Obj.ProtoDict["d1"].ObjArray, reply.Obj.ProtoDict["d2"].ObjArray, [.. reply.Obj.IntArray],
            FileManager.Instance.Get<BoatAbilityObject>());
    }

    void OnPurchase(ProtoCmd reply)
    {
        // A reply without "d0" leaves every page as it was.
        if (!reply.Obj.ProtoDict.TryGetValue("d0", out var bought))
            return;
        // The parsed entry gives the avatar's id, which is also the key of its page in the
        // gallery.
        avatarPanel.Unlock(model.AvatarProto.Parse(bought).AvatarId);
    }

    void OnModify(ProtoCmd reply)
    {
        // The bank takes in the reply before the avatar is read from the player's info; read
        // earlier, it could still be the old one.
        Player.Instance.GetPlayerBank().Update(reply);
        var avatar = Player.Instance.GetPlayerInfo().Avatar;
        avatarPanel.SetAvatar(avatar);
        // Changes the portrait on the page; SetAvatar above only moves the mark in the gallery.
        profileView.Model.AvatarId.Value = avatar;
        // Tells listeners outside the profile that the avatar has changed.
        Notification.Post(new NotificationEvent(NotificationEvent.WorldEventType.WorldChangeAvatar, this));
        DialogManager.Bubbles.Create(refreshMessage);
    }

    static void OnLogout(ProtoCmd reply) { }
}
