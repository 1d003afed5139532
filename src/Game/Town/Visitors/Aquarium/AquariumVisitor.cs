using Engine.Behaviours;
using Engine.Collision;
using Game.Framework.Pools;
using Game.Town.Avatars;
using Game.UI.Clips;

namespace Game.Town.Visitors.Aquarium;

/// <summary>
/// The pooled visitor who walks along the tanks of an open aquarium: a street visitor's figure, drawn on the aquarium's
/// panel, in its units. It walks in, may stop once to say a line, and leaves at the far end.
/// </summary>
public static class AquariumVisitor
{
    public const string PoolName = "AquariumVisitor";

    const int Copies = 6;
    const float Speed = 90;
    const float ArriveRadius = 12;
    const float SpeakSeconds = 3;

    /// <summary>From the feet to where a bubble hangs, in the figure's pixels.</summary>
    const float Overhead = 70;

    public static Node Build()
    {
        var body = CustomMovieClip.Build(Townsfolk.FigureAddress, Townsfolk.Idle);
        var overhead = new Node("Overhead").MovedTo(0, Overhead);
        var actor = new VisitorMc
        {
            movieClip = body,
            box2D = new Collider(0, 0) { Enabled = false },
            DialogDummy = overhead,
            VisitorType = VisitorMc.EType.Inside,
        };
        var pooled = new PoolEntity { primaryKey = PoolName, size = Copies };
        VisitorInBlackboard board = null!;
        var tree = new BehaviourTree(BuildTree(() => board)) { Loops = true };
        board = new VisitorInBlackboard { visitorMc = actor, poolEntity = pooled, tree = tree };
        return body.Node.Named(PoolName).At(Anchor.BottomLeft).Size(0, 0).Inactive().Holding(overhead)
            .With(pooled, actor, actor.box2D, board, tree);
    }

    /// <summary>Walk on, now and then deciding whether to stop for a word; then say it, or leave on arrival.</summary>
    static Selector BuildTree(Func<VisitorInBlackboard> blackboard)
    {
        bool Speaks() => blackboard().TaskId == VisitorInBlackboard.DoSpeak;

        var speak = new Sequence(
            new Check(Speaks),
            new DoChangeState(Townsfolk.Idle, loop: true),
            new DoSpeak(SpeakSeconds),
            new Do(() => (blackboard().HasTalk, blackboard().TaskId) = (true, VisitorInBlackboard.DoMove)));

        var decide = new Sequence(
            new WaitTask(1.5f, 3.5f),
            new Check(() => !blackboard().HasTalk),
            new DoDecision(VisitorInBlackboard.DoMove, VisitorInBlackboard.DoMove, VisitorInBlackboard.DoSpeak));

        var walk = new Sequence(
            new DoChangeState(Townsfolk.Walk, loop: true),
            new Together(new DoMove(Speed), new DoExit(ArriveRadius), new Repeat(decide), new Until(Speaks)) { Race = true },
            new Selector(new Check(Speaks), new Do(() => blackboard().DoReset())));

        return new Selector(speak, walk);
    }

    /// <summary>Runs until its question is answered yes.</summary>
    sealed class Until(Func<bool> holds) : BehaviourTask
    {
        protected override TickStatus OnUpdate() => holds() ? TickStatus.Success : TickStatus.Running;
    }
}
