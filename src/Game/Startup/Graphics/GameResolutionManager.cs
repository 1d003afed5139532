namespace Game.Startup.Graphics;

/// <summary>The start-up step of a build that offers a choice of screen size.</summary>
public static class GameResolutionManager
{
    /// <summary>Gives the screen its stored size; the first run stores the size it has.</summary>
    public static void Rotate()
    {
        if (!GameResolutionSaving.HasResolution())
            GameResolutionSaving.SaveResolution(GameResolutionSaving.Format(Screen.Display.PixelSize));
        Screen.Display.SetResolution(GameResolutionSaving.GetResolution(), Screen.Display.FullScreen);
    }
}
