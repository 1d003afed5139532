namespace Game.Tasks.Story;

/// <summary>Lends the story's characters: each is copied once from the hidden repository, by goods id, and kept.</summary>
public sealed class StoryActorHandler : Component
{
    readonly Dictionary<int, StoryEntity> actorEntities = [];

    /// <summary>A hidden node whose children are the characters, named by goods id.</summary>
    public required Node repository { get; init; }

    public IReadOnlyDictionary<int, StoryEntity> Actors => actorEntities;

    public StoryEntity? Find(int goodsId) => actorEntities.GetValueOrDefault(goodsId);

    public StoryEntity GetOrCreate(int goodsId)
    {
        if (actorEntities.TryGetValue(goodsId, out var known))
            return known;
        var model = repository.FindChild($"{goodsId}")
            ?? throw new InvalidOperationException($"not found by goodsId: {goodsId}");
        var copy = model.Copy(Node).Get<StoryEntity>();
        actorEntities[goodsId] = copy;
        return copy;
    }
}
