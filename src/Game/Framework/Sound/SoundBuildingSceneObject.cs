/*
 * Links the click and collection events of the building on the same node to two effect names, from
 * OnStart until the node is destroyed.
 */
namespace Game.Framework.Sound;

/// <summary>Gives the building on its node its sounds.</summary>
public sealed class SoundBuildingSceneObject : Component
{
    public string? clickSound;
    public string? collectionSound;

    IPlayAudio? building;

    protected override void OnStart()
    {
        building = Node.Get<IPlayAudio>();
        building.onPlayClick += PlayClick;
        building.onPlayCollection += PlayCollection;
    }

    protected override void OnDestroy()
    {
        building?.onPlayClick -= PlayClick;
        building?.onPlayCollection -= PlayCollection;
    }

    /// <summary>
    /// A null or empty name is silent, since PlaySound returns early on it.
    /// </summary>
    void PlayClick() => SoundProvider.Existing?.PlaySound(clickSound);

    void PlayCollection() => SoundProvider.Existing?.PlaySound(collectionSound);
}
