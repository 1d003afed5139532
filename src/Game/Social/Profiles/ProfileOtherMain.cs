/*
 * Shows another player's public profile from the reply that the loading manager hands over. Build
 * makes the card and its showcase. OnCreate subscribes to the manager's event and hides the
 * showcase's places; OnEventDone then turns the reply into a model, fills the showcase, gives the
 * view its view model and unsubscribes. The view has no model until that reply comes.
 */
using Game.Data.Guilds;
using Game.UI.Dialogs;
using Game.UI.SceneParts;

namespace Game.Social.Profiles;

/// <summary>The card of another player. It fills itself from the reply that it was opened with, once.</summary>
public sealed class ProfileOtherMain : Component
{
    static readonly TextId Title = new(4487);
    static readonly TextId Befriend = new(4443);
    static readonly TextId Visit = new(2942);

    public required ProfileOtherView view;
    public required ProfileProvider provider;
    public required FeatureFrame frame;

    [Scene(EScene.ProfileOtherScene)]
    static Node Build()
    {
        var avatar = Ui.Icon(size: 110);
        var portrait = Ui.Shape(new ShapeStyle(Theme.Sand, 70) { Outline = Theme.Ink, OutlineWidth = 3 }, avatar).Size(140);
        var nickname = Ui.Label("", TextStyle.Heading).Verbatim().Named("Nickname");
        var level = Ui.Label("", TextStyle.Caption).Named("Level");
        var code = Value("Code");
        var guild = Value("Guild");
        var (deco, fish) = (Value("Score"), Value("Fish"));
        var add = Ui.Button(Befriend, Tone.Confirm).Named("Add").MinSize(130);
        var visit = Ui.Button(Visit, Tone.Sea).Named("Visit").MinSize(130);
        var left = Ui.Column(portrait, nickname, level, Ui.Row(add, visit).Gap(8)).Gap(8).Centered().On(Theme.Well).Pad(14, 16).Width(310);
        // The caption ids are the ones that ProfileMain uses for code, guild, score and fish, so a
        // change to one of those texts shows on both pages.
        var facts = Ui.Column(
            Fact(new(4479), code), Fact(new(4482), guild), Ui.Row(Fact(new(4481), deco).Grow(), Fact(new(4480), fish).Grow()));
        var showcase = ProfileProvider.Build();
        var page = Ui.Row(left, Ui.Column(facts, showcase.Node).Gap(Theme.WideGap).Grow()).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.ProfileOtherScene, Title, page, Depth.Popup).Large().Named("ProfileOther");
        // The label named Code becomes txtUsername, because the view model's Username carries the
        // invitation code and not the nickname.
        var card = frame.Node.Add(new ProfileOtherView
        {
            imgAvatar = avatar,
            txtUsername = code,
            txtNickname = nickname,
            txtLevel = level,
            txtGuildName = guild,
            txtDeco = deco,
            txtFishSize = fish,
            btnAdd = add,
            btnVisit = visit,
        });
        return frame.With(new ProfileOtherMain { view = card, provider = showcase, frame = frame });

        static Label Value(string name) => Ui.Label("", TextStyle.Strong).Verbatim().Aligned(Anchor.Left).Named(name);

        static Node Fact(TextId caption, Node value) =>
            Ui.Column(Ui.Label(caption, TextStyle.Caption).Aligned(Anchor.Left), value).Gap(0);
    }

    protected override void OnCreate()
    {
        LoadingSceneManager.Instance.OnEventDone += OnEventDone;
        // The places must be hidden before the reply fills them, since DoStart only fills and
        // hides nothing itself.
        provider.DoAwake();
    }

    /// <summary>
    /// Covers a card closed before its reply came. Taking off a handler that is already gone does
    /// nothing, so it may follow the removal in OnEventDone; without an existing manager it is
    /// skipped.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnEventDone -= OnEventDone;

    void OnEventDone(EScene scene, ProtoCmd reply)
    {
        // The event carries the scene it is for, and replies for other scenes must not fill this
        // card.
        if (scene != EScene.ProfileOtherScene)
            return;
        var model = ProfileOtherModel.Create(reply.Obj.ProtoDict[RecordKeys.PublicProfile]);
        // The keys have the same meaning as in ProfileMain.OnEnter: "d1" is the adventure team,
        // "d2" the arena team, and the integers are boat ids.
        provider.DoStart(
            reply.Obj.ProtoDict["d1"].ObjArray, reply.Obj.ProtoDict["d2"].ObjArray, [.. reply.Obj.IntArray],
            FileManager.Instance.Get<BoatAbilityObject>());
        view.Model = new ProfileOtherViewModel(model, DialogManager.Instance);
        view.Reveal();
        // Ends the subscription after the first matching reply, so a later one cannot replace the
        // player shown.
        LoadingSceneManager.Instance.OnEventDone -= OnEventDone;
    }
}
