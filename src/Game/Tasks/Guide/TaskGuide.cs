using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Game.Tasks.Lists;
using Game.Tasks.Navigation;
using Game.UI.Buttons;
using Game.UI.Slots;
using Game.UI.Widgets;
using EType = Game.Tasks.Guide.TaskSpeakerSlotView.EType;

namespace Game.Tasks.Guide;

/// <summary>
/// Builds the town's task guide: the column of task speakers with its speech bubble, the plain task button that takes
/// its place when nobody speaks, and the story panel that a speaker opens.
/// </summary>
public static class TaskGuide
{
    const int RewardPlaces = 3;
    const float SpeakerSize = 84;
    static readonly TextId Go = new(4116);
    static readonly TextId Claim = new(4400);
    static readonly TextId Tasks = new(2915);

    /// <summary>
    /// The column, which goes on the town's screen, and the place of the panel, which goes over the town. The panel is
    /// built there when a speaker is first tapped: most towns never open it.
    /// </summary>
    public static (Node Column, Node PanelPlace) Build()
    {
        var place = new Node("TaskStoryPlace");
        var content = Ui.Column().Gap(10).Named("Speakers").Pad(4);
        var scroll = Ui.Scroll(content).Named("Scroll").Size(SpeakerSize + 24, SpeakerSize * 3 + 50);

        // The speakers stand on the town itself, not in a well.
        scroll.Node.Get<Shape>().Enabled = false;
        var inspectorNode = new Node("Inspector", scroll.Node);
        var inspector = inspectorNode.Add(new TaskInspectorView
        {
            speakerSlotEntities = [new(() => Speaker(EType.DailyTask)), new(() => Speaker(EType.NavigationTask)), new(() => Speaker(EType.Achievement))],
            content = content,
            storyPlace = place,
            scrollRect = scroll,
        });

        var title = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Text");
        title.Node.Box.MaxWidth = 240;
        // Floating, the bubble takes the width its title needs rather than the narrow column's.
        var bubble = Ui.Shape(Theme.Bubble, title.Pad(12, 6)).Named("Bubble").At(Anchor.Center, -(SpeakerSize / 2 + 120), 0).Float();
        var entity = new Node("SpeakBubble", bubble.Node).Float();
        inspectorNode.Add(new TaskSpeakDialog { inspectView = inspector, entity = entity, txt = title });

        var plain = Ui.HudButton("ui/tasks", Tasks).Named("PlainTasks");
        plain.Node.Add(new TaskNormalTaskView { btn = plain, tab = TaskMain.Tab.Home });
        var column = new Node("TaskGuide", inspectorNode, entity, plain.Node).Size(SpeakerSize + 24, SpeakerSize * 3 + 50);
        column.Add(new TaskSwitchController
        {
            inspectorCanvasGroup = inspectorNode,
            normalTaskViewCanvasGroup = plain.Node,
            inspectorView = inspector,
        });
        return (column, place);
    }

    /// <summary>A speaker: the character's portrait in a round frame, a mark once it can be claimed, the time left.</summary>
    static Node Speaker(EType type)
    {
        var icon = Ui.Image().Named("Portrait");
        var face = Ui.Shape(Theme.Plate(type == EType.NavigationTask ? Tone.Gold : Tone.Sea, 99), icon.Pad(8));
        var button = Ui.Pressable(face).Named("Button").Size(SpeakerSize);
        var tip = Ui.Dot().Named("Claimable").Pin(Anchor.TopRight, -8, -8);
        var timer = Ui.Label("", TextStyle.Small with { Color = Color.White, Size = 15 }).Named("Timer");
        var clock = Ui.Shape(Theme.Pill, timer).Pad(8, 0).Height(24).Pin(Anchor.Bottom, 0, 4);
        var node = Ui.Stack(button, tip, clock).Named("Speaker").Size(SpeakerSize);
        return node.With(new TaskSpeakerSlotView { icon = icon, tip = tip, taskType = type, btn = button, txtTimer = timer });
    }

    /// <summary>The story panel, under <paramref name="place"/>; its view model is made as it arrives there.</summary>
    public static TaskStoryView BuildPanel(Node place)
    {
        var npcHolder = new Node("Npc").Size(220, 300);
        var npcName = Ui.Label("", TextStyle.Outlined with { Size = 24 }).Named("NpcName");
        var stage = Ui.Column(
            Ui.Shape(Theme.Meadow, npcHolder.At(Anchor.Bottom, 0, 8)).Size(250, 320),
            Ui.Shape(Theme.Plate(Tone.Sea, 16), npcName.Pad(18, 4)).Height(44)).Gap(8);

        var contentText = Ui.Label("", TextStyle.Body).Named("Content").Aligned(Anchor.TopLeft);
        var talk = Ui.Label("", TextStyle.Body with { Size = 20 }).Named("Talk").Aligned(Anchor.TopLeft);
        var completed = UITextureSwitch.Build("ui/clock", "ui/tick");
        completed.Node.Named("Completed").Size(32);
        var progress = Ui.Label("", TextStyle.Strong).Named("Progress");
        var slots = new GoodsRewardSlotView[RewardPlaces];
        var slotNodes = new Node[RewardPlaces];
        for (var i = 0; i < RewardPlaces; i++)
            slotNodes[i] = (slots[i] = GoodsRewardSlotView.Build(size: 76)).Node;
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim");
        var go = Ui.Button(Go, Tone.Sea).Named("Go");
        var finger = Ui.Icon("ui/point", 48).Named("Finger").Pin(Anchor.BottomRight, -10, 10).Inactive();
        finger.Node.SetParent(claim.Node);
        var details = Ui.Column(
            contentText,
            Ui.Shape(Theme.Bubble, talk.Pad(16, 10)),
            Ui.Row(completed.Node, progress).Gap(8),
            Ui.Spacer(),
            Ui.Row(Ui.Row(slotNodes).Gap(8), Ui.Spacer(), go, claim).Gap(Theme.Gap)).Gap(10);
        var pager = UIController.Build(Ui.Row(stage, details.Grow()).Gap(Theme.WideGap).Pad(56, 0));
        var window = Ui.Window("", pager.Node).Sized(1000, 440).Named("TaskStory");
        var opening = window.Panel.Add(new TweenPlayer(node => node.TweenScale(1, .2f).From(new Vector2(.9f))) { Id = "open" });
        var canvas = Ui.Canvas(Depth.Screen, window.Node).Named("TaskStoryPanel");
        var view = canvas.Node.Add(new TaskStoryView
        {
            masks = window.Node.Children[0],
            btnClose = window.Close,
            uiController = pager,
            npcHolder = npcHolder,
            npcName = npcName,
            txtTitle = window.Title,
            txtContent = contentText,
            txtTalk = talk,
            txtProgress = progress,
            btnReward = claim,
            completed = completed,
            slots = slots,
            btnHyperLink = go,
            canvas = canvas,
            fingerGo = finger.Node,
            opening = opening,
        });
        canvas.Node.SetParent(place);
        return view;
    }
}
