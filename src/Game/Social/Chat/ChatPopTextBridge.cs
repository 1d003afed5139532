using Game.UI.Motion;

namespace Game.Social.Chat;

/// <summary>Floats each world message over the town while the chat is closed, and puts the bubble away after.</summary>
public sealed class ChatPopTextBridge : Component
{
    public required UIPopTextEffect popTextEffect;
    public required ChatManager chatManager;
    public required Canvas chatCanvas;

    Routine? hiding;

    protected override void OnStart() => chatManager.onPopMessage = Pop;

    void Pop(string text)
    {
        if (chatCanvas.Node.Active)
            return;
        popTextEffect.Node.Active = true;
        popTextEffect.Add(text);
        hiding?.Stop();
        hiding = After(popTextEffect.duration * popTextEffect.loops + 1, () => popTextEffect.Node.Active = false);
    }
}
