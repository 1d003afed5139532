using Game.User.Fish;

namespace Game.Fish.Skills;

/// <summary>What one skill made of an action.</summary>
/// <param name="GoodsId">The goods that the action is about.</param>
/// <param name="Count">How many of them, with the skill applied.</param>
/// <param name="PreviousCount">How many without it.</param>
/// <param name="FishRecord">The fish whose skill it is.</param>
/// <param name="TimeFactor">What the working time is multiplied by.</param>
public sealed record FishSkillResult(
    int GoodsId, int Count, int PreviousCount, PlayerFishRecordDef FishRecord, float TimeFactor = 1);
