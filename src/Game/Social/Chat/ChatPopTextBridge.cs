using Game.Town.Root;
using Game.UI.Motion;

namespace Game.Social.Chat;

/// <summary>
/// Floats each world message over the town while the chat is closed, and puts the bubble away after. A screen over the
/// town hides the bubble, and so does the tutorial, which needs the newcomer's eyes; the message stays in the chat.
/// </summary>
public sealed class ChatPopTextBridge : Component
{
    public required UIPopTextEffect popTextEffect;
    public required ChatManager chatManager;
    public required Canvas chatCanvas;
    public required Canvas popCanvas;

    Routine? hiding;

    protected override void OnStart() => chatManager.onPopMessage = Pop;

    protected override void OnUpdate()
    {
        if (popTextEffect.Node.Active && popCanvas.Enabled != GameRoom.IsOnTop)
            popCanvas.Enabled = !popCanvas.Enabled;
    }

    void Pop(string text)
    {
        if (chatCanvas.Node.Active || !GameRoom.IsOnTop || Player.Instance.IsTutorial())
            return;
        popTextEffect.Node.Active = true;
        popTextEffect.Add(text);
        hiding?.Stop();
        hiding = After(popTextEffect.duration * popTextEffect.loops + 1, () => popTextEffect.Node.Active = false);
    }
}
