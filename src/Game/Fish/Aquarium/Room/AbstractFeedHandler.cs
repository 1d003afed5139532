using Game.Framework.Sound;

namespace Game.Fish.Aquarium.Room;

/// <summary>
/// The pellets of a room: each is made where food is dropped, can be found by the code that a guild pellet carries, and
/// goes once a fish has eaten it or it has melted away.
/// </summary>
public abstract class AbstractFeedHandler : Component
{
    readonly List<AquariumFeedEntity> feedEntities = [];

    /// <summary>Where pellets are placed.</summary>
    public required Node container { get; init; }

    /// <summary>The height below which pellets may come to rest.</summary>
    public required float deadline { get; init; }

    /// <summary>How far below <see cref="deadline"/> a pellet may sink before it rests, in the room's units.</summary>
    public const float RestDepth = 40;

    /// <summary>Played for each pellet that falls.</summary>
    public string soundEffect { get; init; } = "SE_Feed";

    /// <summary>The aquarium's goods id; its food is sold under another.</summary>
    public int GoodsId { get; set; }

    public int FeedGoodsId => GoodsConverter.ConvertBuildingToFeed(GoodsId);

    public IReadOnlyList<AquariumFeedEntity> FeedEntities => feedEntities;

    public IReadOnlyList<AquariumFeedEntity> GetFeedEntities() => feedEntities;

    /// <summary>A pellet at a point of the room, in the water at once.</summary>
    public AquariumFeedEntity Create(Vector2 place)
    {
        var pellet = AquariumFeedEntity.Build(place, deadline - RestDepth);
        pellet.Handler = this;
        pellet.Node.SetParent(container);
        feedEntities.Add(pellet);
        return pellet;
    }

    /// <summary>The pellet still in the water that carries this code.</summary>
    public AquariumFeedEntity? Find(string hashCode) =>
        feedEntities.FirstOrDefault(pellet => pellet.Id == hashCode && !pellet.Node.IsDoomed);

    /// <summary>Forgets a pellet that was eaten or melted away.</summary>
    public virtual void Remove(AquariumFeedEntity pellet)
    {
        pellet.Dirty = true;
        feedEntities.Remove(pellet);
        if (!pellet.Node.IsDoomed)
            pellet.Node.Destroy();
    }

    protected void DoFeed() => SoundProvider.Instance.PlaySound(soundEffect);

    /// <summary>
    /// Lets at most one pellet a frame come to rest, each at a depth of its own below the deadline, so that they lie
    /// scattered over the sand.
    /// </summary>
    public void DetectLifecycle()
    {
        foreach (var pellet in feedEntities)
        {
            if (pellet.Dirty || pellet.Place.Y > deadline - Rng.Value * RestDepth)
                continue;
            pellet.Dirty = true;
            pellet.Stop();
            return;
        }
    }

    protected override void OnUpdate() => DetectLifecycle();
}
