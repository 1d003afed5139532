namespace Game.Fish;

/// <summary>The clips that every fish figure has, by name.</summary>
public enum EFishState
{
    Idle = 0,
    Swim = 1,
    Solo = 2,
}
