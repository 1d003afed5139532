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

    PoolEntity? bubble;
    float secondsLeft;

    protected override void OnStart()
    {
        var place = ActorDefObject.ConvertGoodsIdToType(Blackboard.PathDummy!.GoodsId);
        var line = FileManager.Instance.Get<ActorDefObject>().GetRandom(place, Blackboard.Avatar);
        secondsLeft = place == ActorDefObject.EType.Aquarium ? AquariumDuration : DefaultDuration;
        bubble = VisitorSpawnManager.Instance.GetDialogPool(DialogName).Borrow();
        bubble.Node.Get<UIDialog>().Show(line.Content, SpeakSeconds, Blackboard.VisitorMc.DialogDummy, Vector3.Zero);
    }

    protected override TickStatus OnUpdate() => (secondsLeft -= Time.Delta) > 0 ? TickStatus.Running : TickStatus.Success;

    protected override void OnEnd()
    {
        if (bubble is { Node.IsDoomed: false })
            bubble.ObjectPool!.ReturnObject(bubble);
        bubble = null;
    }
}
