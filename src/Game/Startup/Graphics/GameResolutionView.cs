/*
 * Build creates the row with its checkbox and dropdown and hands both to the component; they stay
 * without content or handlers until GameResolutionController.DoStart fills them.
 */
namespace Game.Startup.Graphics;

/// <summary>The widgets of the screen-size choice.</summary>
public sealed class GameResolutionView : Component
{
    static readonly TextId FullScreenText = new(3217);

    public required Toggle fullScreen;
    public required Dropdown sizes;

    public static GameResolutionView Build()
    {
        var (fullScreen, sizes) = (Ui.Checkbox(FullScreenText).Named("FullScreen"), Ui.Dropdown().Named("Sizes"));
        return Ui.Row(fullScreen, sizes).Named("Resolution")
            .Add(new GameResolutionView { fullScreen = fullScreen, sizes = sizes });
    }
}
