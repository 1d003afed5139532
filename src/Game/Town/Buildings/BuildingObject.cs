using Game.Framework.Sound;
using Game.Town.Placement;

namespace Game.Town.Buildings;

/// <summary>A building site, with a label that counts down and offers to finish at once.</summary>
public sealed class BuildingObject : BuildingObjectBase
{
    /// <summary>Hidden until it is given a time, which in a visited town it never is.</summary>
    public required BuildingIdentityComponent identityComponent { get; init; }

    /// <summary>Stops the site listening to its countdown; set while it listens, at home only.</summary>
    public Action? StopListening { get; set; }

    public void SetTime(double seconds)
    {
        identityComponent.Node.Active = true;
        identityComponent.SetTime(TimeUtils.Instance.ConvertToTimerHours(seconds));
    }

    public void SetPrice(double seconds) => identityComponent.SetPrice(GameUtils.ConvertTimeToCost((int)seconds));

    public void HideText() => identityComponent.Node.Active = false;

    protected override void OnStart()
    {
        base.OnStart();
        (identityComponent.EntityId, identityComponent.GoodsId) = (GetId(), GetGoodsId());
        OnClick = static () => SoundProvider.Instance.PlaySound(SoundProvider.ESound.SE_Budilng);
    }
}
