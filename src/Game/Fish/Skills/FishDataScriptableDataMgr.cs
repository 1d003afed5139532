namespace Game.Fish.Skills;

/// <summary>Holds the factors by rank and star for the scenes that follow the one that brings it.</summary>
public sealed class FishDataScriptableDataMgr : ComponentSingleton<FishDataScriptableDataMgr>
{
    public required FishDataScriptableObject dataScriptableObject { get; init; }
}
