using Engine.Behaviours;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>
/// Eats the pellet the fish has reached, unless another fish was quicker. A fish that has eaten its fill goes to work.
/// In the guild aquarium a bite on another member's pellet is only shown: that member's screen reports it.
/// </summary>
public sealed class DoChangeState : FishTask
{
    protected override void OnStart()
    {
        if (Blackboard.FeedEntity is not { Dirty: false } pellet || pellet.Node.IsDoomed)
        {
            Blackboard.FeedEntity = null;
            return;
        }

        if (IsOthers(pellet))
        {
            pellet.Dirty = true;
            Blackboard.Room?.SensorHandler.Remove(pellet);
            Blackboard.FeedEntity = null;
            return;
        }

        if (Fish.FishRecord?.Status != PlayerFishRecord.Hungry)
            return;
        pellet.Dirty = true;
        Eat(pellet);
    }

    static bool IsOthers(Room.AquariumFeedEntity pellet) => pellet.TargetNinId != 0 && pellet.TargetNinId != Player.Instance.NinId;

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
                var mode = Fish.currentLocal == FishMc.Local.Guild ? AquariumMain.Mode.Guild : AquariumMain.Mode.Normal;
                record.Status = PlayerFishRecord.Working;
                record.Reset();
                Fish.UpdateState(mode, PlayerFishRecord.Working);
                Fish.FishController?.onCreate();
                record.Trigger.Start();
                Log.Info("DoChangeState::Update fish status.");

                // The tutorial's feeding step waits for this.
                record.OnFull?.Invoke();
            }
        }

        if (Fish.currentLocal == FishMc.Local.Guild && room.GuildFeedQueue is { } guild)
        {
            guild.AddHashId(pellet.Id);
            guild.Add(Fish.Id);
        }
        else
        {
            room.FeedQueue?.Add(Fish.Id);
        }
    }
}
