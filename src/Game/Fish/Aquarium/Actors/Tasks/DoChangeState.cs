using Engine.Behaviours;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>
/// Eats the pellet the fish has reached, unless another fish was quicker. A fish that has eaten its fill goes to work.
/// </summary>
public sealed class DoChangeState : FishTask
{
    protected override void OnStart()
    {
        if (Fish.FishRecord?.Status != PlayerFishRecord.Hungry)
            return;
        if (Blackboard.FeedEntity is { Dirty: false } pellet && !pellet.Node.IsDoomed)
        {
            pellet.Dirty = true;
            Eat(pellet);
        }
        else
        {
            Blackboard.FeedEntity = null;
        }
    }

    void Eat(Room.AquariumFeedEntity pellet)
    {
        if (Blackboard.Room is not { } room)
            return;
        room.SensorHandler.Remove(pellet);
        Blackboard.FeedEntity = null;
        if (Fish.FishRecord is { } record)
        {
            record.DecreaseFeed();
            if (record.IsFull())
            {
                record.Status = PlayerFishRecord.Working;
                record.Reset();
                Fish.UpdateState(AquariumMain.Mode.Normal, PlayerFishRecord.Working);
                Fish.FishController?.onCreate();
                record.Trigger.Start();
                Log.Info("DoChangeState::Update fish status.");

                // The tutorial's feeding step waits for this.
                record.OnFull?.Invoke();
            }
        }

        room.FeedQueue?.Add(Fish.Id);
    }
}
