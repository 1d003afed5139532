namespace Engine.Controls;

/// <summary>A widget that takes the keyboard while it has the focus.</summary>
public interface IKeyboardTarget : IHasNode
{
    /// <summary>False takes the focus away at the start of the next frame.</summary>
    bool CanKeepFocus { get; }

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when there is none any more.</summary>
    void OnComposition(string text);

    void OnKey(Key key, bool shift);

    void OnFocusLost();
}
