using Engine.Binding;

namespace Game.Town.Avatars;

/// <summary>An avatar on a panel: its name, what it says and what it plays.</summary>
public sealed class NpcAvatarViewModel : ViewModel
{
    public Bindable<string> Nickname { get; } = new("");

    public Bindable<string> DialogMessage { get; } = new("");

    public string Facing { get; set; } = CustomMath.R;

    /// <summary>Seconds for which a new message shows.</summary>
    public float DialogDuration { get; set; }

    /// <summary>A clip that was played once has ended.</summary>
    public Action? OnAnimationDone { get; set; }

    /// <summary>A looping clip has come round once.</summary>
    public Action? OnOnceAnimationDone { get; set; }

    /// <summary>Hands the view its figure.</summary>
    public Action<Node>? AddAvatar { get; set; }

    public Action<string, bool>? BindingAnimationState { get; set; }

    public void SetAnimationState(string state, bool loop) => BindingAnimationState?.Invoke(state, loop);

    public void SetNickname(string text) => Nickname.Value = text;

    public void SetDialogMessage(string text) => DialogMessage.Value = text;
}
