/*
 * Builds the window of the mini-game hub and ties it to its handler. Build makes a tab for each
 * entry of Tabs whose scene exists, groups them in a selector and gives both to a
 * MinGameMainHandler, which then does the choosing, loading and closing. MiniGameMain itself
 * reports the handler's current scene as its own, passes the escape action to Exit and applies
 * mini-game replies to the player's bank.
 */
using Game.Net.Dispatch;
using Game.UI.Buttons;
using Game.UI.SceneParts;
using Game.UI.Widgets;

namespace Game.Minigames.Hub;

/// <summary>The hub of the mini-games: one tab for each game that is scheduled now, and the game of the chosen tab.</summary>
public sealed class MiniGameMain : ExtensionBase
{
    static readonly TextId Title = new(2934);

    /// <summary>The hub's tabs, in order: the schedule row that shows each, the scene it opens, its icon and caption.</summary>
    static readonly (int Schedule, EScene Scene, string Icon, TextId Caption)[] Tabs =
    [
        (1, EScene.MiniGame1Scene, "ui/star", new(6310)),
        (2, EScene.MiniGame2Scene, "ui/cells", new(6320)),
        (3, EScene.MiniGame3Scene, "ui/fish", new(6360)),
        (4, EScene.MergeGameScene2, "ui/reef", new(6311)),
    ];

    public required MinGameMainHandler handler { get; init; }

    public override EScene GetScene() => handler.CurrentSelectScene;

    [Scene(EScene.MiniGameSelectorScene)]
    static Node Build()
    {
        // Filters first and numbers afterwards, so ids run from 0 without gaps. If MiniGame2Scene
        // did not exist, MiniGame3Scene would get id 1 but keep schedule row 3: an id is a place
        // in the row, not a schedule number.
        var tabs = Tabs.Where(tab => Scenes.Exists(tab.Scene.ToString())).Select((tab, index) => TabOf(index, tab.Schedule, tab.Scene, tab.Icon, tab.Caption)).ToArray();
        var row = Ui.Row(tabs.Select(tab => tab.Node)).Gap(8).Named("Games");
        var selector = new UISelectGroup { Buttons = [.. tabs.Select(tab => tab.entity)] };
        row.Add(selector);
        var stage = Ui.Shape(Theme.Hollow).Named("Stage").Grow();
        var frame = FeatureFrame.Build(EScene.MiniGameSelectorScene, Title, Ui.Column(row, stage).Gap(0))
            .Sized(MiniGamePanel.HubSize.X, MiniGamePanel.HubSize.Y).Named("MiniGames");
        frame.Node.Tag = "MiniGameSelector";
        // The row becomes the handler's content, so its active children must be tabs: DetectActive
        // reads a schedule id from each.
        var handler = new MinGameMainHandler { content = row, menuSelector = selector, btnExit = frame.Window.Close };
        frame.OnClose = handler.Exit;
        return frame.With(handler).With(new MiniGameMain { handler = handler }).Node;
    }

    static MiniGameSelectTab TabOf(int id, int schedule, EScene scene, string icon, TextId caption)
    {
        var tip = Ui.Dot().Named("Tip").At(Anchor.TopRight, 4, 4).Inactive();
        var entity = UISelectButtonEntity.WithFaces(id, chosen => Ui.Stack(
            Ui.Shape(chosen ? Theme.Plate(Tone.Gold, 16) : new ShapeStyle(Theme.Inset.Darker(.05f), 16)).Float(),
            Ui.Row(Ui.Icon(icon, 34), Ui.Label(caption, chosen ? TextStyle.Outlined : TextStyle.Caption)).Gap(6).Pad(14, 6)).MinSize(170, 56));
        entity.Node.Holding(tip);
        return entity.Node.Add(new MiniGameSelectTab
        {
            btn = entity.Button,
            tip = tip,
            entity = entity,
            miniGameScheduleId = schedule,
            eScene = scene,
        });
    }

    protected override void InitExtension() =>
        AddActionListener(MiniGameExtension.Code, MiniGameExtension.CoolDown, reply => Player.Instance.GetPlayerBank().Update(reply));

    protected override void DoStart()
    {
    }

    /// <summary>
    /// Goes through the handler so that the open game is unloaded together with the hub.
    /// </summary>
    protected override void EscapeAction() => handler.Exit();
}
