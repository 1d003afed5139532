using Game.UI.Widgets;

namespace Game.Heroes.Drama.Controllers;

/// <summary>The story energy's bar, which adds a slash and its maximum to the text it is given.</summary>
public sealed class DramaEnergyController(UiLoadingProgress bar)
{
    public void SetMax(int max) => bar.SetMax(max);

    /// <param name="fraction">From 0 to 1.</param>
    public void Update(float fraction) => bar.UpdateProgress(fraction);

    public void SetProgress(float fraction) => bar.SetProgress(fraction);

    public void SetMessage(string text) => bar.SetMessage(text);
}
