using Engine.Behaviours;
using Game.Fish.Aquarium.Actors.Tasks;

namespace Game.Fish.Aquarium.Actors;

/// <summary>
/// The tree that every fish runs. In order of urgency: flee a tap, say its line when tapped, go for a pellet while hungry,
/// and otherwise roam from tile to tile with a pause now and then, sometimes showing off. A fish that finds itself in a
/// crowd during a pause moves on at once.
/// </summary>
public static class FishBehaviour
{
    const float ArriveRadius = 64;
    const float BiteRadius = 12;
    const float FeedSpeed = 3.5f;
    const float SpeakSeconds = 3;
    const float ShowOffShare = .08f;

    public static BehaviourTree Build(FishConstants fish)
    {
        var flee = new Sequence(new Check(() => fish.DoShake), new DoFacing(), new Together(new DoShake(), new DoMove()) { Race = true })
        {
            Aborts = AbortMode.LowerPriority,
        };

        var speak = new Sequence(
            new Check(() => fish.StateValue == FishConstants.Speak),
            new DoAnimation("Happy", skip: true),
            new Together(new DoSpeak(SpeakSeconds), new DoMove()) { Race = true },
            new Do(fish.DoReset))
        {
            Aborts = AbortMode.LowerPriority,
        };

        // A fish sent for a pellet that it ate on another member's screen goes for it whatever its state.
        var eat = new Sequence(
            new Check(() => fish.TryCacheFeedEntity
                || (fish.StateValue == FishConstants.Hungry && !fish.IsFull && fish.SensorHandler is { } sensor && !sensor.Empty())),
            new Selector(new Check(() => fish.TryCacheFeedEntity), new FullConditional(false)),
            new DoAnimation(FishMc.DefaultStateName, skip: true),
            new Together(new DoWander(), new DoMove()) { Race = true },
            new DoFacing(),
            new Together(new DoMoveFeed(FeedSpeed), new DoArriveFeed(BiteRadius)) { Race = true },
            new DoChangeState())
        {
            Aborts = AbortMode.Both,
        };

        var roam = new Sequence(
            new DoAnimation(FishMc.DefaultStateName, skip: true),
            new DoUpdatePath(),
            new DoFacing(),
            new Together(new DoArriveDecorator(new DoArrive(ArriveRadius)), new DoMove()) { Race = true },
            new Selector(
                new Sequence(new Check(() => fish.FishMc.eMoveMode == FishMc.MoveMode.Swim && Rng.Value < ShowOffShare),
                    new DoAnimation(FishMc.SoloStr, waitingAnimationDone: true), new DoAnimation(FishMc.DefaultStateName, skip: true)),
                new Together(new DeltaTimeDelay(Rng.Range(.2f, 1.6f)), new DoAvoid()) { Race = true }));

        return new BehaviourTree(new Selector(flee, speak, eat, roam)) { Loops = true };
    }
}
