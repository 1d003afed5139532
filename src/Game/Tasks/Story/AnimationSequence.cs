namespace Game.Tasks.Story;

/// <summary>One state of a story character, and how many seconds it plays before the next; negative: it loops.</summary>
public sealed record AnimationSequence(string StateName, float LoopTimes);
