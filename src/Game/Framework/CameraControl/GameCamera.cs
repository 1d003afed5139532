/*
 * Checks once, at the start, whether the policy's orthographic size shows enough width at this
 * screen's aspect. One design side gives the size and the other the needed width; a wide enough
 * screen leaves the camera as it is set.
 */
using Engine.Drawing;

namespace Game.Framework.CameraControl;

/// <summary>Widens the view of the camera on its node when the screen is too narrow for the design size.</summary>
public sealed class GameCamera : Component
{
    public enum EPolicy
    {
        FixedWidth,
        FixedHeight,
    }

    public EPolicy CameraPolicy;
    public float DesignWidth = 880;
    public float DesignHeight = 480;
    public float PixelsPerUnit = 100;

    public float GetOrthographicSize() => (CameraPolicy == EPolicy.FixedWidth ? DesignWidth : DesignHeight) / PixelsPerUnit / 2;

    protected override void OnStart()
    {
        Log.Info($"screenHeight = {Screen.Height}");
        var cameraWidth = 2 * GetOrthographicSize() * Camera.Aspect;
        Log.Info($"cameraWidth = {cameraWidth}");

        var neededWidth = (CameraPolicy == EPolicy.FixedWidth ? DesignHeight : DesignWidth) / PixelsPerUnit;
        if (cameraWidth >= neededWidth)
            return;

        // With FixedHeight and an aspect of 1.5, the width is 7.2 of the needed 8.8, so the size
        // becomes about 2.93.
        var size = neededWidth / (2 * Camera.Aspect);
        Node.Get<Camera>().OrthographicSize = size;
        Log.Info($"new orthographicSize = {size}");
    }
}
