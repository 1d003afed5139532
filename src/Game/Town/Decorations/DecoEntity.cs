using Game.Town.Placement;

namespace Game.Town.Decorations;

/// <summary>A decoration. It turns by being mirrored or, where that would look wrong, by a clip for each facing.</summary>
public sealed class DecoEntity : BuildingStatelessEntity
{
    const string RestingClip = "Idle";
    const string FacingClip = "idle_";

    float clipFacing = 1;

    /// <summary>Without its box it cannot be pressed.</summary>
    public bool enableBox2d { get; init; } = true;

    /// <summary>The speed of its clip; 0 freezes it.</summary>
    public float timeScale { get; init; } = 1;

    public bool flipByAnima { get; init; }

    public string baseDirection { get; init; } = "l";

    public string otherDirection { get; init; } = "r";

    public override float GetFlipX() => flipByAnima ? clipFacing : base.GetFlipX();

    public override void SetFlipX(float value)
    {
        if (!flipByAnima)
        {
            base.SetFlipX(value);
            return;
        }

        clipFacing = value > 0 ? 1 : -1;
        MovieClip.SetAnimation(FacingClip + (value > 0 ? baseDirection : otherDirection), false, 1);
    }

    /// <summary>Gives back the footprint marker that it may still carry.</summary>
    public void ReturnObject()
    {
        if (Node.FindBelow<CoordinateObject>() is { } marker)
            marker.GetCoordinate()?.ReturnObject(marker);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSkeletonAnimation(timeScale);
    }

    protected override void OnStart()
    {
        base.OnStart();
        GetBoxCollider2D().Enabled = enableBox2d;
        if (flipByAnima)
            SetFlipX(clipFacing);
        else
            MovieClip.SetAnimation(RestingClip, true, 1);
        MovieClip.SetTimeScale(timeScale);
    }
}
