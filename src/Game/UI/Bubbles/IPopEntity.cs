namespace Game.UI.Bubbles;

/// <summary>What a bubble's template offers to the handler that shows it.</summary>
public interface IPopEntity : IHasNode
{
    /// <summary>Plays the bubble, which destroys itself at the end.</summary>
    void Run();

    void SetText(string txt);

    void SetIcon(Sprite picture);

    /// <summary>Shows or hides the icon.</summary>
    void SetVisible(bool visible);
}
