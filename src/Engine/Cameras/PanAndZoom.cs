using Engine.Controls;
using Engine.Drawing;

namespace Engine.Cameras;

/// <summary>Lets the player drag the <see cref="CameraRig"/> on its node and zoom it with the wheel.</summary>
public sealed class PanAndZoom : Component
{
    bool dragging;

    /// <summary>Switching this off also ends the drag in progress.</summary>
    public bool AllowPan { get; set; } = true;
    public bool AllowZoom { get; set; } = true;

    /// <summary>The factor by which one notch of the wheel changes the size.</summary>
    public float ZoomStep { get; init; } = 1.15f;

    CameraRig Rig => field ??= Node.Get<CameraRig>();

    protected override void OnUpdate()
    {
        // A scene on top may have brought a camera of its own.
        var inView = Rig.Camera.IsRunning && Rig.Camera == Camera.Main;

        dragging &= inView && AllowPan && !Input.WentDown;
        if (dragging && Input.Delta != Vector2.Zero)
            Rig.Pan(-Camera.ScreenToViewport(Input.Delta) * Rig.Camera.View.Size);
        dragging = Input.IsDown && (Input.WentDown ? !Input.IsOverInterface : dragging);

        if (inView && AllowZoom && Input.Wheel != 0 && !Input.IsOverInterface)
            Rig.ZoomAbout(Input.Position, Rig.Size * MathF.Pow(ZoomStep, -Input.Wheel));
    }
}
