/*
 * Reads the player's train rows and names the state values that PlayerTrainDealDef compares its
 * Statue with. Lookups by id go straight to the record, while the score total and the search for a
 * fish walk the rows.
 */
using Game.User.Registries;

namespace Game.User.Trains;

/// <summary>Answers questions about the player's trains.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTrainDealController)]
public sealed class PlayerTrainDealController(Player player) : PlayerController(player)
{
    public PlayerTrainDealRecord Record => field ??= Player.Get<PlayerTrainDealRecord>();

    public const int Waiting = 0;
    public const int Sealing = 1;
    public const int Completed = 2;

    public PlayerTrainDealDef Get(int id) => Record.Get(id);

    public bool ContainsByKey(int id) => Record.ContainsKey(id);

    public bool IsSealing(int id) => Get(id).IsSealing();

    public bool IsWaiting(int id) => Get(id).IsWaiting();

    public bool Empty() => Size() == 0;

    public int Size() => Record.Count;

    /// <summary>
    /// Adds up the trains whatever their state, and gives 0 when there are none.
    /// </summary>
    public int GetTotalScore() => Record.Dict.Values.Sum(train => train.Score);

    /// <summary>Whether that fish rides in a train.</summary>
    public bool IsStayIn(int heroId) => Record.Any(train => train.HeroId == heroId);
}
