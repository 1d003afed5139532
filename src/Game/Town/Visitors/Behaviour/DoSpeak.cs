using Engine.Behaviours;
using Game.Data.Dialogs;
using Game.Framework.Pools;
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

    protected override void OnStart()
    {
        var place = ActorDefObject.ConvertGoodsIdToType(Blackboard.PathDummy!.GoodsId);
        var line = FileManager.Instance.Get<ActorDefObject>().GetRandom(place, Blackboard.Avatar);
        secondsLeft = place == ActorDefObject.EType.Aquarium ? AquariumDuration : DefaultDuration;
        bubble = VisitorSpawnManager.Instance.GetDialogPool(DialogName).Borrow();
        var dialog = bubble.Node.Get<UIDialog>();
        dialog.Show(line.Content, SpeakSeconds, Blackboard.VisitorMc.DialogDummy, Vector3.Zero);
        var lift = LiftClearOfOthers(bubble.Node);
        if (lift > 0)
            dialog.Show(line.Content, SpeakSeconds, Blackboard.VisitorMc.DialogDummy, new Vector3(0, lift, 0));
    }

    /// <summary>
    /// How far a new balloon must rise so that it covers none of those already shown. Two visitors side by side
    /// would otherwise hide each other's words; the one who spoke first keeps its place.
    /// </summary>
    internal static float LiftClearOfOthers(Node balloon)
    {
        if (balloon.Parent is not { } pool || Balloon(balloon) is not { } mine)
            return 0;

        var others = new List<Rect>();
        foreach (var other in pool.FindAllBelow<UIDialog>())
        {
            if (other.Node != balloon && other.Node.Active && other.Node.Scale != Vector2.Zero && Balloon(other.Node) is { } box)
                others.Add(box);
        }

        var lift = 0f;
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var other in others)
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

    static Rect? Balloon(Node dialog) => dialog.Children.Count > 0 ? dialog.Children[0].Box.WorldBounds : null;

    protected override TickStatus OnUpdate() => (secondsLeft -= Time.Delta) > 0 ? TickStatus.Running : TickStatus.Success;

    protected override void OnEnd()
    {
        if (bubble is { Node.IsDoomed: false })
            bubble.ObjectPool!.ReturnObject(bubble);
        bubble = null;
    }
}
