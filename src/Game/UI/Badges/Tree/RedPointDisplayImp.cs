using Game.Tasks.Access;

namespace Game.UI.Badges.Tree;

/// <summary>
/// The dot of a badge and the number on it. On a gated button the dot stays dark while the gate is shut, since what it
/// counts cannot be reached before then: a newcomer's full arena energy is no call to a screen that opens at level 15.
/// </summary>
public sealed class RedPointDisplayImp : Component
{
    bool wanted;

    public Label? displayText { get; init; }

    public Node? displayImage { get; init; }

    public AccessController? gate { get; init; }

    public void SetNumCount(string text) => displayText?.Text = text;

    public void SetVisibleImage(bool value)
    {
        wanted = value;
        Show();
    }

    protected override void OnCreate() => gate?.Scanned += Show;

    protected override void OnDestroy() => gate?.Scanned -= Show;

    void Show() => displayImage?.Active = wanted && gate?.Active != false;
}
