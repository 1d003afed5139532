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

    // Walkers with names pass by while the line is said; the balloon rises over them, and settles again once they are gone.
    void KeepClear()
    {
        if (bubble is not { Node.Active: true } shown || shown.Node.Get<UIDialog>() is not { } dialog)
            return;
        dialog.SetOffset(new Vector3(0, LiftClearOfOthers(shown.Node, dialog.Offset.Y), 0));
    }

    /// <summary>
    /// How far a balloon must rise so that it covers none of those already shown, no name over a walker and no bubble
    /// over a building. Two visitors side by side would otherwise hide each other's words; the one who spoke first
    /// keeps its place.
    /// </summary>
    /// <param name="lifted">How far the balloon stands risen already.</param>
    internal static float LiftClearOfOthers(Node balloon, float lifted = 0)
    {
        if (balloon.Parent is not { } pool || Balloon(balloon)?.Shifted(0, -lifted) is not { } mine)
            return 0;

        var others = new List<Rect>();
        foreach (var other in pool.FindAllBelow<UIDialog>())
        {
            if (other.Node != balloon && other.Node.Active && other.Node.Scale != Vector2.Zero && Balloon(other.Node) is { } box)
                others.Add(box);
        }

        foreach (var walker in Scenes.FindAll<NpcSceneObject>())
        {
            if (walker.nickname is { Node.IsShown: true, Text.Length: > 0 } name)
                others.Add(name.Node.Box.WorldBounds);
        }

        foreach (var hint in Scenes.FindAll<GuideTipBase>())
        {
            if (hint.anima.Node.IsShown)
                others.Add(hint.anima.Node.Box.WorldBounds);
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
