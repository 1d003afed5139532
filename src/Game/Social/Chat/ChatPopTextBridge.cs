using Game.Town.Root;
using Game.UI.Motion;

namespace Game.Social.Chat;

/// <summary>
/// Floats each world message over the town's chat button while the chat is closed, and puts the line away after. The
/// line belongs to the button: without it on show, as in a visited town, nothing pops up. A screen over the town hides
/// the line, and so do the edit mode, whose drawer and banner it would cross, and the tutorial, which needs the
/// newcomer's eyes; the message stays in the chat.
/// </summary>
public sealed class ChatPopTextBridge : Component
{
    const float Gap = 10;

    public required UIPopTextEffect popTextEffect;
    public required ChatManager chatManager;
    public required Canvas chatCanvas;
    public required Canvas popCanvas;

    /// <summary>The town's chat button, set by the button itself.</summary>
    public Node? chatButton;

    Routine? hiding;

    bool CanShow => GameRoom.IsOnTop && GameRoom.Existing?.IsBuildingEditorMode() != true && chatButton is { IsShown: true };

    protected override void OnStart() => chatManager.onPopMessage = Pop;

    protected override void OnUpdate()
    {
        if (popTextEffect.Node.Active && popCanvas.Enabled != CanShow)
            popCanvas.Enabled = !popCanvas.Enabled;
    }

    void Pop(string text)
    {
        if (chatCanvas.Node.Active || !CanShow || Player.Instance.IsTutorial())
            return;
        var button = chatButton!.Box.WorldBounds;
        popTextEffect.Node.At(Anchor.BottomLeft, button.X, button.Top + Gap);
        popTextEffect.Node.Active = true;
        popTextEffect.Add(text);
        hiding?.Stop();
        hiding = After(popTextEffect.duration * popTextEffect.loops + 1, () => popTextEffect.Node.Active = false);
    }
}
