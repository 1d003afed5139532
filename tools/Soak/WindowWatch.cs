using Game.UI.Kit;

namespace Soak;

/// <summary>Counts each window as it comes into view, since many screens are a window inside a scene that stays open.</summary>
sealed class WindowWatch(Tally tally)
{
    HashSet<Window> shown = [];

    public void AfterAction()
    {
        var before = shown;
        var screen = new Rect(default, Screen.Size);
        shown = [.. Scenes.FindAll<Window>().Where(window => window.IsRunning && NodeQuery.IsVisible(window.Panel)
            && NodeQuery.ScreenArea(window.Panel).Overlaps(screen))];
        foreach (var window in shown.Where(window => !before.Contains(window)))
            tally.Count(Tally.Windows, NameOf(window.Node));
    }

    /// <summary>Most screens name the window itself; the rest name what holds it.</summary>
    static string NameOf(Node window) => window.Name != "Window" || window.Parent is null ? window.Name : window.Parent.Name;
}
