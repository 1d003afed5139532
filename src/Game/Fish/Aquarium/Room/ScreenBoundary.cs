namespace Game.Fish.Aquarium.Room;

/// <summary>The part of a room that takes the player's presses: the water, in the room's units.</summary>
public sealed class ScreenBoundary : Component
{
    public Rect Box { get; set; }

    /// <summary>Whether a point lies within the box, edges included.</summary>
    public bool IsInBounds(Vector2 position) => Box.Contains(position);

    /// <summary>Widens the box by as much as the screen is wider than the design, for a room that fills the screen.</summary>
    public void ScaleBoundary()
    {
        var factor = Screen.Width / Game.Framework.Utilities.Constants.DesignWidth;
        Log.Info($"ScreenBoundary::factor:{factor}");
        Box = Rect.Around(Box.Center, new Vector2(Box.Width * factor, Box.Height));
    }
}
