namespace Game.UI.Badges.Tree;

/// <summary>The dot of a badge and the number on it.</summary>
public sealed class RedPointDisplayImp : Component
{
    public Label? displayText { get; init; }

    public Node? displayImage { get; init; }

    public void SetNumCount(string text) => displayText?.Text = text;

    public void SetVisibleImage(bool value) => displayImage?.Active = value;
}
