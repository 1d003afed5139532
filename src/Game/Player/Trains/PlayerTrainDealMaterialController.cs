using Game.User.Registries;

namespace Game.User.Trains;

/// <summary>Finds the slots of each train.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTrainDealMaterialController)]
public sealed class PlayerTrainDealMaterialController(Player player) : PlayerController(player)
{
    public PlayerTrainDealMaterialRecord Record => field ??= Player.Get<PlayerTrainDealMaterialRecord>();

    readonly List<PlayerTrainDealMaterialDef> found = [];

    public bool ContainsByIndex(int trainIndex) => SlotsOf(trainIndex).Any();

    /// <summary>The slots of one train. The next call refills the same list.</summary>
    public List<PlayerTrainDealMaterialDef> FindByIndex(int trainIndex)
    {
        found.Clear();
        found.AddRange(SlotsOf(trainIndex));
        return found;
    }

    /// <summary>A slot of one train, found through <see cref="FindByIndex"/>, so it refills the same list.</summary>
    public PlayerTrainDealMaterialDef? Find(int index, int id) => FindByIndex(index).Find(slot => slot.Id == id);

    public bool Empty() => Record.Count == 0;

    IEnumerable<PlayerTrainDealMaterialDef> SlotsOf(int trainIndex) =>
        Record.Dict.Values.Where(slot => slot.TrainIndex == trainIndex);
}
