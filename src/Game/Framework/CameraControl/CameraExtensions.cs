using Engine.Collision;
using Engine.Drawing;

namespace Game.Framework.CameraControl;

/// <summary>What both camera controllers ask of a camera.</summary>
public static class CameraExtensions
{
    static readonly LayerMask PressTakers = LayerMask.Of("Building", "Snap", "UI");

    public static Rect OrthographicBounds(this Camera camera) => camera.View;

    /// <summary>Whether a press here lands on a building, a placement grid or the like, and so must not pan.</summary>
    public static bool PressIsTaken(this Camera camera, Vector2 screen) =>
        Physics.At(camera.ScreenToWorld(screen), PressTakers) is not null;
}
