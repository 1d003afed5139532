/*
 * Keeps the player's level results as rows that Parse fills and that are keyed by their own Id, so
 * finding one by mode, chapter and level needs the search or the index in
 * PlayerCompassLevelsController.
 */
using Game.User.Records;

namespace Game.User.Chapters;

/// <summary>The player's results on the levels of the chapters.</summary>
[RecordKey(RecordKeys.CompassLevels)]
public sealed class PlayerCompassLevelsRecord : PlayerRecord<PlayerCompassLevelsDef>
{
    public PlayerCompassLevelsDef GetById(int id) => Get(id);
}

/// <summary>The result on one level.</summary>
public sealed class PlayerCompassLevelsDef : PlayerRow
{
    /// <summary>
    /// The star count from which CanSmash allows batches: a level with 2 stars passes Enable but
    /// not CanSmash, one with 3 passes both.
    /// </summary>
    const int AllStars = 3;

    public int Id { get; set; }

    public int NinId { get; set; }

    public int Mode { get; set; }

    public int ChapterId { get; set; }

    public int LevelId { get; set; }

    public int Star { get; set; }

    public int PurchaseCount { get; set; }

    /// <summary>The challenges left.</summary>
    public int Challenges { get; set; }

    /// <summary>
    /// Reads Id, which is 0 until Parse or a caller sets it.
    /// </summary>
    public override int Key => Id;

    /// <summary>Whether the level may be fought in batches.</summary>
    public bool CanSmash() => Star >= AllStars;

    public bool Enable() => Star > 0;

    public bool CanChallenge() => Challenges > 0;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        Mode = obj.IntDict["md"];
        ChapterId = obj.IntDict["cpid"];
        LevelId = obj.IntDict["lvid"];
        Star = obj.IntDict["v"];
        PurchaseCount = obj.IntDict["d0"];
        Challenges = obj.IntDict["d1"];
    }
}
