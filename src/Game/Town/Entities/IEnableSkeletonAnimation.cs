namespace Game.Town.Entities;

/// <summary>An object whose template may ask for its figures to stand still.</summary>
public interface IEnableSkeletonAnimation
{
    /// <summary>A time scale of 0 or less freezes them.</summary>
    void SetSkeletonAnimation(float timeScale);
}
