using Game.Fish.Aquarium.Actors;

namespace Game.Fish.Aquarium.Room;

/// <summary>Lets the fish of a room sense the pellets: swimmers those in the water, walkers those on the sand.</summary>
public sealed class AquariumSensorHandler(AquariumRoom room)
{
    /// <summary>Only one call in so many searches, whichever fish makes it.</summary>
    public const int updateFrequency = 6;

    const float FarthestSensed = 1000;

    readonly List<AquariumFeedEntity> feedEntityHashSet = [];
    int count;

    public bool Empty() => room.Feeder is not { FeedEntities.Count: > 0 };

    /// <summary>The nearest free pellet that a fish of this way of moving can reach, at most once in a few calls.</summary>
    public AquariumFeedEntity? FindNearFeed(FishMc target, FishMc.MoveMode moveMode)
    {
        if (room.Feeder is not { } feeder)
            return null;
        if (++count % updateFrequency != 0)
            return null;

        feedEntityHashSet.Clear();
        var sensor = moveMode == FishMc.MoveMode.Walk ? room.BottomSensor : room.TopSensor;
        foreach (var pellet in feeder.FeedEntities)
        {
            if (pellet.Dirty || !IsOurs(pellet) || !sensor.IsInBox(pellet))
                continue;
            pellet.Type = sensor.Type;
            feedEntityHashSet.Add(pellet);
        }

        count = 0;
        return FindFeedEntity(target.Position);
    }

    /// <summary>
    /// A guild pellet is sought only on the screen of the member who dropped it, who tells the others which fish ate it;
    /// they see that fish go for it.
    /// </summary>
    static bool IsOurs(AquariumFeedEntity pellet) => pellet.TargetNinId == 0 || pellet.TargetNinId == Player.Instance.NinId;

    public AquariumFeedEntity? FindFeedEntity(Vector2 target)
    {
        AquariumFeedEntity? nearest = null;
        var best = FarthestSensed;
        foreach (var pellet in feedEntityHashSet)
        {
            var distance = Vector2.Distance(pellet.Place, target);
            if (distance < best)
                (nearest, best) = (pellet, distance);
        }

        return nearest;
    }

    public void Remove(AquariumFeedEntity pellet)
    {
        feedEntityHashSet.Remove(pellet);
        pellet.Handler?.Remove(pellet);
    }
}
