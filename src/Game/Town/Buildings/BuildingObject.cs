using Game.Framework.Sound;

namespace Game.Town.Buildings;

/// <summary>A building site, with a label that counts down and offers to finish at once.</summary>
public sealed class BuildingObject : BuildingObjectBase
{
    protected override void OnStart()
    {
        base.OnStart();
        OnClick = static () => SoundProvider.Instance.PlaySound(SoundProvider.ESound.SE_Budilng);
    }
}
