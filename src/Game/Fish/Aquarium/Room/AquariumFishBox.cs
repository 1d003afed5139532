using Game.Data.Skills;
using Game.Data.Species;
using Game.Fish.Aquarium.Actors;
using Game.Fish.Skills;
using Game.Framework.Repositories;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Room;

/// <summary>Makes, finds and removes the fish of a room. A fish id never has more than one actor.</summary>
public sealed class AquariumFishBox(AquariumRoom room, Node content, SceneObjectsRepository repository)
{
    /// <summary>The fish of room figures, by their scale table's place.</summary>
    const int ScalePlace = 1;

    /// <summary>The height of the lowest row that a new swimmer may start on.</summary>
    public const int HeightOffset = 200;

    /// <summary>The height of a row, and the room kept free at each side.</summary>
    public const int Partition = 100;

    /// <summary>The height at which a new walker starts, a few units either way.</summary>
    const int WalkHeight = 100;

    readonly Dictionary<int, FishMc> fishById = [];
    readonly FishSkillController fishSkillController = new(new FishSkillRepository(FileManager.Instance.Get<FishSkillObject>()));

    public event Action<FishMc>? Touched;

    public IReadOnlyCollection<FishMc> GetFishHashSet() => fishById.Values;

    /// <summary>The same actors, walked without allocating.</summary>
    public Dictionary<int, FishMc>.ValueCollection Actors => fishById.Values;

    /// <summary>The actor of a fish, made and placed at random on first call, and brought up to date from its row.</summary>
    public FishMc Create(int entityId, int fishId, int ninId, FishMc.Local local, PlayerFishRecordDef record)
    {
        var def = FishManager.Instance.GetFishDef(record.FishId);
        var actor = FindFishById(entityId) ?? Create(entityId, fishId, ninId, local);
        record.UpdateCurrentState();
        actor.SetFishDataInfo(def, record, fishSkillController);
        actor.UpdateState(AquariumMain.Mode.Normal, record.Status);
        return actor;
    }

    /// <summary>An actor without a row, at a random place of its grid.</summary>
    public FishMc Create(int entityId, int fishId, int ninId, FishMc.Local local)
    {
        if (FindFishById(entityId) is { } existing)
            return existing;

        var moveMode = IsWalker(fishId) ? FishMc.MoveMode.Walk : FishMc.MoveMode.Swim;
        var scale = FileManager.Instance.Get<FishScaleDefObject>().Get(ScalePlace, fishId).Scale;
        var actor = FishMc.Build(fishId, moveMode, scale);
        (actor.Id, actor.TargetNinId, actor.currentLocal) = (entityId, ninId, local);
        actor.SetRepository(repository);
        actor.Node.SetParent(content);
        actor.Position = StartingPlace(moveMode);
        actor.FlipX(Rng.Value < .5f);
        var blackboard = actor.Node.Add(new FishConstants { FishMc = actor, Room = room, TargetPosition = actor.Position });
        blackboard.SetAquariumDialogContainer(room.Dialogs);
        actor.Node.Add(new CollisionDetection { FishMc = actor, Box = this });
        actor.Node.Add(FishBehaviour.Build(blackboard));
        actor.Touched += fish => Touched?.Invoke(fish);
        fishById[entityId] = actor;
        return actor;
    }

    /// <summary>A random row of the water, from the lowest that swimmers start on; never the top two.</summary>
    public int GetRandomIndex() => Rng.Range(0, Math.Max(0, ((int)room.Size.Y - HeightOffset) / Partition - 2) + 1);

    /// <summary>
    /// Swimmers start on a random row, walkers just above the sand, anywhere across but the sides; a few draws look for a
    /// place that no other fish covers, so that a newly filled room does not start in heaps.
    /// </summary>
    Vector2 StartingPlace(FishMc.MoveMode moveMode)
    {
        const int Draws = 6;
        var place = Vector2.Zero;
        for (var draw = 0; draw < Draws; draw++)
        {
            var x = Rng.Range(Partition, Math.Max(Partition, (int)room.Size.X - Partition));
            var y = moveMode == FishMc.MoveMode.Walk ? WalkHeight + Rng.Range(-5, 5) : GetRandomIndex() * Partition + HeightOffset;
            place = new Vector2(x, y);
            if (!IsTaken(place))
                break;
        }

        return place;
    }

    bool IsTaken(Vector2 place)
    {
        foreach (var fish in fishById.Values)
        {
            if (Vector2.DistanceSquared(fish.Position, place) < Partition * Partition)
                return true;
        }

        return false;
    }

    public FishMc? FindFishById(int id) => fishById.GetValueOrDefault(id) is { Node.IsDoomed: false } fish ? fish : null;

    public void RemoveById(int id)
    {
        if (fishById.Remove(id, out var fish) && !fish.Node.IsDoomed)
            fish.Node.Destroy();
    }

    public void RemoveFishByNinId(int ninId)
    {
        foreach (var id in fishById.Values.Where(fish => fish.TargetNinId == ninId).Select(fish => fish.Id).ToList())
            RemoveById(id);
    }

    public void UpdateFishState(AquariumMain.Mode mode)
    {
        foreach (var fish in fishById.Values.Where(fish => fish.FishRecord is not null))
            fish.UpdateState(mode, fish.FishRecord!.Status);
    }

    /// <summary>Brings every actor up to date with its row of the records.</summary>
    public void DoUpdate(PlayerFishController fishController)
    {
        foreach (var fish in fishById.Values)
        {
            if (fishController.GetRecords().GetValueOrDefault(fish.Id) is not { } row)
                continue;
            row.UpdateCurrentState();
            fish.SetFishRecord(row);
            fish.UpdateState(AquariumMain.Mode.Normal, row.Status);
        }
    }

    /// <summary>Turtles and octopuses keep to the sand.</summary>
    public static bool IsWalker(int fishId) => GoodsConverter.ConvertToCategoryId(fishId) is 306 or 311;
}
