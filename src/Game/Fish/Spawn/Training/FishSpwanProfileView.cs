/*
 * Holds the parts of the training page for FishSpwanProfile to fill, and opens the evolution scene
 * for the kind in GoodsId. The button does nothing until GoodsId is above zero, and an advanced
 * fish is turned away.
 */
using Game.Fish.Spawn.Adult;
using Game.UI.Slots;

namespace Game.Fish.Spawn.Training;

/// <summary>The training page of a fish: its story, abilities, work and rewards beside the ways to grow it.</summary>
public sealed class FishSpwanProfileView : Component
{
    public required Button backMain { get; init; }
    public required FishAbilityComponent abilityComponent { get; init; }
    public required Label txtStory { get; init; }
    public required FishSpwanTraningView traningView { get; init; }
    public required FishSpawnAdultInfo adultInfo { get; init; }
    public required Label workTime { get; init; }
    public required Button btnEvolution { get; init; }

    public int GoodsId { get; set; }

    public void EnterEvolutionScene()
    {
        if (GoodsConverter.IsAdvance(GoodsId))
            return;
        // The kind travels to the new scene in the dictionary, under GoodsKey, so later changes of
        // GoodsId do not alter it.
        LoadingSceneManager.Instance.ChangeScene(
            EScene.EvolutionScene, SceneMode.Additive, new Dictionary<string, object> { [Evolution.EvolutionMain.GoodsKey] = GoodsId });
    }

    protected override void OnStart() => btnEvolution.Clicked += () =>
    {
        if (GoodsId > 0)
            EnterEvolutionScene();
    };
}
