using Engine.Behaviours;
using Game.Data.Dialogs;
using Game.Framework.Pools;
using Game.Tasks.Guides;
using Game.Town.Avatars;
using Game.Town.Visitors.Spawning;
using Game.UI.Widgets;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Says a line about the building, and lingers in front of it.</summary>
public sealed class DoSpeak : DoVisitorBase
{
    public const string DialogName = "UIDialogVisitor";

    const float DefaultDuration = 5;
    const float AquariumDuration = 10;
    const float SpeakSeconds = 3;

    /// <summary>World units left between two balloons that had to be stacked.</summary>
    const float StackGap = .05f;

    PoolEntity? bubble;
    float secondsLeft;

    // What the balloon keeps clear of while it is shown, found when the line begins, and their places in this frame.
    List<Node> around = [];
    readonly List<Rect> places = [];

    protected override void OnStart()
    {
        var place = ActorDefObject.ConvertGoodsIdToType(Blackboard.PathDummy!.GoodsId);
        var line = FileManager.Instance.Get<ActorDefObject>().GetRandom(place, Blackboard.Avatar);
        secondsLeft = place == ActorDefObject.EType.Aquarium ? AquariumDuration : DefaultDuration;
        bubble = VisitorSpawnManager.Instance.GetDialogPool(DialogName).Borrow();
        var dialog = bubble.Node.Get<UIDialog>();
        dialog.Show(line.Content, SpeakSeconds, Blackboard.VisitorMc.DialogDummy, Vector3.Zero);
        around = Around(bubble.Node);
        var lift = Lift(bubble.Node, 0, around, places);
        if (lift > 0)
            dialog.Show(line.Content, SpeakSeconds, Blackboard.VisitorMc.DialogDummy, new Vector3(0, lift, 0));
    }

    /// <summary>
    /// How far a balloon must rise so that it covers none of those already shown, no name over a walker and no bubble
    /// over a building. Two visitors side by side would otherwise hide each other's words; the one who spoke first
    /// keeps its place.
    /// </summary>
    internal static float LiftClearOfOthers(Node balloon) => Lift(balloon, 0, Around(balloon), []);

    /// <summary>The other balloons, the names over walkers and the bubbles over buildings.</summary>
    static List<Node> Around(Node balloon)
    {
        // Loops, not queries: each query here brought its iterators and functions over the component's type.
        List<Node> found = [];
        if (balloon.Parent is { } pool)
        {
            foreach (var other in pool.SelfAndBelow())
            {
                if (other != balloon && other.Find<UIDialog>() is not null)
                    found.Add(other);
            }
        }

        AddNames(App.Current.Persistent.Root, found);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            AddNames(Scenes.Loaded[i].Root, found);
        AddHints(App.Current.Persistent.Root, found);
        for (var i = 0; i < Scenes.Loaded.Count; i++)
            AddHints(Scenes.Loaded[i].Root, found);
        return found;
    }

    // The shown nodes walked here rather than found by class: a search that answers a list of the class brought a family
    // of types over each of these two.
    static void AddNames(Node root, List<Node> found)
    {
        foreach (var node in root.SelfAndBelow())
        {
            if (node.Find<NpcSceneObject>() is { } walker && walker.nickname.Text.Length > 0)
                found.Add(walker.nickname.Node);
        }
    }

    static void AddHints(Node root, List<Node> found)
    {
        foreach (var node in root.SelfAndBelow())
        {
            if (node.Find<GuideTipBase>() is { } hint)
                found.Add(hint.anima.Node);
        }
    }

    /// <param name="lifted">How far the balloon stands risen already.</param>
    static float Lift(Node balloon, float lifted, List<Node> around, List<Rect> places)
    {
        if (Balloon(balloon)?.Shifted(0, -lifted) is not { } mine)
            return 0;

        places.Clear();
        foreach (var other in around)
        {
            if (!other.IsShown || other.Scale == Vector2.Zero)
                continue;
            var box = other.Find<UIDialog>() is null ? other.Box.WorldBounds : Balloon(other);
            if (box is { } shown)
                places.Add(shown);
        }

        var lift = 0f;
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var other in places)
            {
                if (mine.Shifted(0, lift).Overlaps(other))
                {
                    lift = other.Top - mine.Y + StackGap;
                    moved = true;
                }
            }
        }
        return lift;
    }

    // Walkers with names pass by while the line is said; the balloon rises over them, and settles again once they are gone.
    void KeepClear()
    {
        if (bubble is not { Node.Active: true } shown || shown.Node.Get<UIDialog>() is not { } dialog)
            return;
        dialog.SetOffset(new Vector3(0, Lift(shown.Node, dialog.Offset.Y, around, places), 0));
    }

    static Rect? Balloon(Node dialog) => dialog.Children.Count > 0 ? dialog.Children[0].Box.WorldBounds : null;

    protected override TickStatus OnUpdate()
    {
        KeepClear();
        return (secondsLeft -= Time.Delta) > 0 ? TickStatus.Running : TickStatus.Success;
    }

    protected override void OnEnd()
    {
        if (bubble is { Node.IsDoomed: false })
            bubble.ObjectPool!.ReturnObject(bubble);
        bubble = null;
    }
}
