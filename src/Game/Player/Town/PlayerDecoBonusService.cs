/*
 * Works out decoration bonuses by narrowing the active ones to those whose set the player has
 * completed with placed and stored decorations. Each kind of point is picked by a selector handed
 * to FindBest, which returns the highest value, not the sum. The overloads that take a score turn
 * that value into display text, or into an empty string when the bonus is too low to show. Results
 * are not cached, so each call searches again.
 */
using Game.Data.Decorations;
using Game.Data.Queries.Decorations;
using Game.User.Registries;

namespace Game.User.Town;

/// <summary>The best bonus of each kind among the decoration sets that are running and that the player has completed.</summary>
[PlayerService(PlayerServiceManager.ELabel.DecoBonusService)]
public sealed class PlayerDecoBonusService(Player player) : PlayerService(player)
{
    const float LeastShownTrainBonus = 100;

    PlayerDecoController Placed => Player.GetController<PlayerDecoController>();

    PlayerDecoArchiveController Stored => Player.GetController<PlayerDecoArchiveController>();

    /// <summary>
    /// A placed copy must belong to the player, and a stored one needs a count above 0.
    /// </summary>
    public bool HasDeco(int goodsId) => Placed.ContainsByGoodsId(goodsId) || Stored.IsEnough(goodsId);

    public float FindTrainDealPoint() => FindBest(bonus => bonus.TrainDealPoint);

    public float FindExchangeDealPoint() => FindBest(bonus => bonus.ExchangeDealPoint);

    public float FindExhibitionPoint() => FindBest(bonus => bonus.ExhibitionPoint);

    public float FindArenaPoint() => FindBest(bonus => bonus.ArenaPoint);

    public float FindFishShowPoint() => FindBest(bonus => bonus.FishShowPoint);

    /// <summary>
    /// The cast drops the fraction: a bonus of 1.25 and a score of 50 make 62.5, which becomes 62.
    /// </summary>
    public int FindTrainDealPointInt(int score) => (int)(FindTrainDealPoint() * score);

    public float FindExchangeDealPointPercentage() => FindExchangeDealPoint();

    public string FindTrainDealPoint(int score) =>
        FindTrainDealPoint() > LeastShownTrainBonus ? $"+{FindTrainDealPointInt(score)}" : "";

    public string FindExchangeDealPoint(int score) => Describe(FindExchangeDealPoint(), score);

    public string FindArenaPoint(int score) => Describe(FindArenaPoint(), score);

    /// <summary>The exhibition's bonus is a flat amount, whatever the score.</summary>
    public string FindExhibitionPoint(int score) => Describe(FindExhibitionPoint(), 1);

    static string Describe(float bonus, int score) => bonus > 0 ? $"+{bonus * score}" : "";

    float FindBest(Func<DecoBonusDef, float> pointOf)
    {
        var bonuses = FileManager.Instance.GetDataController<DecoBonusController>();
        if (!bonuses.IsActive())
            return 0;
        var sets = FileManager.Instance.GetDataController<DecoBonusMatController>();
        var earned = bonuses.FindActive().Where(bonus => sets.IsCompleted(bonus.GroupId, Placed, Stored));
        // The appended 0 keeps Max from throwing when no set is completed, and is also the lowest
        // result. Bonuses of 1.5 and 2 give 2.
        return earned.Select(pointOf).Append(0).Max();
    }
}
