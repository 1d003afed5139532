/*
 * Builds three node trees: a walker for the town, a bare figure for a panel, and the panel view
 * that carries such a figure with its name, tap area and speech bubble. Both kinds of avatar pair
 * a blackboard with a looping behaviour tree. The town tree chooses its errand by whether the
 * avatar has a job, while the panel tree chooses its branch by the blackboard's Type. Tasks do not
 * call each other but pass state, direction and clip through that blackboard.
 */
using Engine.Behaviours;
using Engine.Figures;
using Game.Town.Avatars.Behaviour;
using Game.Town.Paths;
using Game.UI.Clips;
using Game.UI.Widgets;
using static Game.Town.Avatars.NpcAvatarBlackboard;

namespace Game.Town.Avatars;

/// <summary>The avatars of the town and of the panels, each with the tree that it acts by.</summary>
static class AvatarTemplates
{
    const float PanelScale = 2;

    /// <summary>A name above a walker keeps its size, and is cut short beyond the width of a building.</summary>
    const float NameWidth = 200;

    [TemplateFamily("Goods/9/902/")]
    static Template FindTownAvatar(string goodsId) => new(() => BuildTownAvatar(goodsId));

    [TemplateFamily("Icons/Skeleton/9/902/")]
    static Template FindPanelFigure(string goodsId) => new(() => BuildPanelFigure(goodsId));

    /// <summary>Its position is the avatar's feet.</summary>
    [Template("Icons/UiVisitorAvatar")]
    static Node BuildPanelAvatar()
    {
        // The feet are the origin, so the tap area, one Height tall, is centred at Height / 2 to
        // span from the feet to the head. The view gets the same Height as the bubble's offset.
        const float Height = Townsfolk.Height * Screen.PixelsPerUnit * PanelScale;
        var holder = new Node("Holder").Size(0).At(Anchor.Center).Scaled(PanelScale);
        var nickname = NameLabel().Pin(Anchor.Center, 0, -24);
        var button = Ui.Pressable(Ui.Stack()).Size(Height * .7f, Height).Pin(Anchor.Center, 0, Height / 2);
        var bubble = UIDialog.BuildOnPanel();
        bubble.text.Verbatim();

        var view = new NpcAvatarView
        {
            holder = holder,
            nickname = nickname,
            btnClick = button,
            uiDialog = bubble,
            offsetY = Height,
        };
        return new Node("UiVisitorAvatar", holder, nickname, button, bubble).Size(0).At(Anchor.Center).With(view);
    }

    static Label NameLabel()
    {
        var label = Ui.Label("", TextStyle.SmallOutlined).Verbatim().Size(NameWidth, 26).Named("Nickname");
        (label.Shrinks, label.Ellipsizes) = (false, true);
        return label;
    }

    static Node BuildTownAvatar(string goodsId)
    {
        var body = Townsfolk.BuildBody().Named(goodsId);
        body.ChangeSkin(goodsId);
        var nickname = NameLabel();
        var badge = Ui.Icon("ui/heart", 28).Named("Caught").Pin(Anchor.Top, 0, 14).Inactive();
        // When another floor is on view, the blackboard scales this entity to zero.
        var blackboard = new NpcAvatarBlackboard { Type = EType.OutField, entity = body.Figure.Node };
        var avatar = new NpcSceneObject { nickname = nickname, tip = badge, avatarBlackboard = blackboard };

        // When DoMove finds no way, its errand fails and the selector falls through to DoThink,
        // whose success lets the outer sequence go on to idle for 1 to 3 seconds before the tree
        // loops.
        var tree = new Sequence(
            new Selector(
                new Sequence(new Check(() => avatar.HasJob), Errand(Townsfolk.PartTimeWalk, Townsfolk.PartTime)),
                new Sequence(new Check(() => !avatar.HasJob), Errand(Townsfolk.Walk, Townsfolk.Hello)),
                new DoThink()),
            new NpcAnimation(Townsfolk.Idle, loop: true),
            new WaitTask(1, 3));

        // Names stand above the bubbles over buildings, which would otherwise hide them as their walker passes.
        return body.Holding(Ui.WorldCanvas(Depth.TownLabel + 1, nickname, badge).MovedTo(0, Townsfolk.Overhead + .1f))
            .With(new Agent { speed = .6f }, blackboard, avatar, new BehaviourTree(tree) { Loops = true });

        // The walk clip must come before DoMove, which builds its directional clips from the state
        // name that NpcAnimation stores. A failed move skips the work clip and the wait.
        static Sequence Errand(string walk, string work) =>
            new(new NpcAnimation(walk, loop: true), new DoMove(), new NpcAnimation(work, loop: true), new WaitTask(2, 4));
    }

    static Node BuildPanelFigure(string goodsId)
    {
        // Type starts as Idle, which matches neither branch, so the figure only plays what it is
        // told until its owner sets InGuild or Profile.
        var blackboard = new NpcAvatarBlackboard();
        var tree = new Selector(
            When(EType.InGuild, new NpcMove(offsetWidth: 900, speed: 70), new NpcSpeak(duration: 4)),
            When(
                EType.Profile,
                new NpcAnimation(Townsfolk.Idle, loop: true),
                new WaitTask(3, 7),
                new NpcAnimation(Townsfolk.Hello, loop: false)));

        return new Node(goodsId).With(
            new Figure(Townsfolk.FigureAddress, Townsfolk.Idle) { Skin = goodsId },
            new CustomUIMovieClip(),
            blackboard,
            new BehaviourTree(tree) { Loops = true });

        // The check is made again while the branch runs, so a change of Type stops a stroll or a
        // wait midway.
        Sequence When(EType type, params BehaviourTask[] tasks) =>
            new([new Check(() => blackboard.Type == type), .. tasks]) { Aborts = AbortMode.Self };
    }
}
