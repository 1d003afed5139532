/*
 * Assembles the node of a pooled street visitor and the behaviour tree that steers it. The
 * components work through one shared blackboard, whose CurrentAction selects the branch of the
 * tree. DoStart sets it to Running when a visitor is sent out, and the tree itself sets it to Exit
 * when no further visit comes about.
 */
using Engine.Behaviours;
using Engine.Collision;
using Game.Framework.Pointer;
using Game.Framework.Pools;
using Game.Town.Avatars;
using Game.Town.Obstacles;
using Game.Town.Paths;
using Game.Town.Visitors.Behaviour;
using Game.Town.Visitors.Tips;
using static Game.Town.Visitors.Street.VisitorBlackboard;

namespace Game.Town.Visitors.Street;

/// <summary>The pooled visitor of the streets, and the tree that it acts by.</summary>
static class StreetVisitor
{
    public const string PoolName = "Visitor";

    public static Node Build(int copies)
    {
        var body = Townsfolk.BuildBody();
        var overhead = new Node("Overhead").MovedTo(0, Townsfolk.Overhead);
        var actor = new VisitorMc
        {
            movieClip = body,
            box2D = body.Node.Get<Collider>(),
            DialogDummy = overhead,
            VisitorType = VisitorMc.EType.Outside,
        };

        // Each has a pace of its own, or they would march in file.
        var blackboard = new VisitorBlackboard { VisitorMc = actor, Agent = new Agent { speed = Rng.Range(.55f, .75f) } };
        // One instance serves twice: as a component of the node, and as the source of the events
        // that VisitorGateAbility subscribes to.
        var gates = new GateColliderEventDispatcher();

        return body.Node.Named(PoolName).Tagged(nameof(GameTags.OutdoorVisitor)).Inactive().Holding(overhead).With(
            new PoolEntity { primaryKey = PoolName, size = copies },
            actor,
            blackboard,
            blackboard.Agent,
            gates,
            new VisitorDisplayDummy { dummy = overhead },
            new VisitorFacingAbility { blackboard = blackboard },
            new VisitorGateAbility { gateColliderEventDispatcher = gates, visitorMc = actor },
            new ClickManager(),
            new BehaviourTree(BuildTree()) { Loops = true });
    }

    static Selector BuildTree()
    {
        // A sequence stops at its first failing step, so the order matters: the chance and the
        // decision come before any walking, and DoReturnDummy comes after the speech, before the
        // last Hello.
        var seeABuilding = new Sequence(
            new DoNextConditional(percent: .06f),
            new DoDecision(),
            new DoChangeState(Townsfolk.Walk, loop: true),
            new DoMoveTo(),
            new DoChangeState(Townsfolk.Idle, loop: true),
            new DoFacingToTarget(),
            new DoChangeState(Townsfolk.Happy, loop: false),
            new DoChangeState(Townsfolk.Idle, loop: true),
            new DoSpeak(),
            new DoReturnDummy(),
            new DoChangeState(Townsfolk.Hello, loop: true, loopCount: 1));

        // The selector tries Exit first, then Running; while the action is Waiting neither
        // matches. Under Running, a visit that fails at any step falls through to the second
        // sequence, which has its own DoReturnDummy because the broken visit may not have reached
        // the one above. It then sets Exit, and the looping tree takes the first branch on a later
        // pass.
        return new Selector(
            new Sequence(new DoConditional(EAction.Exit), new DoChangeState(Townsfolk.Walk, loop: true), new DoReturnPool()),
            new Sequence(
                new DoConditional(EAction.Running),
                new Selector(seeABuilding, new Sequence(new DoReturnDummy(), new DoChangeAction(EAction.Exit)))));
    }
}
