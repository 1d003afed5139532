using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Picks a random tile of the fish's grid as its next target.</summary>
public sealed class DoUpdatePath : FishTask
{
    protected override void OnStart()
    {
        if (Blackboard.ScreenToGrid(Fish.eMoveMode)?.GetTileByRandom() is { } tile)
            Blackboard.TargetPosition = tile.Center() + new Vector2(Rng.Range(-.4f, .4f), Rng.Range(-.4f, .4f)) * tile.Width;
    }
}
