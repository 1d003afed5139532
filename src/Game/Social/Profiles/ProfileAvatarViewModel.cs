using Engine.Binding;

namespace Game.Social.Profiles;

/// <summary>One page of the avatar gallery.</summary>
public sealed class ProfileAvatarViewModel : ViewModel
{
    public Bindable<int> AvatarId { get; } = new();
    public Bindable<bool> ShowLock { get; } = new();
    public Bindable<bool> NewEntity { get; } = new();
    public Bindable<bool> Selected { get; } = new();
    public Bindable<int> Price { get; } = new();
    public Bindable<int> Currency { get; } = new();

    /// <summary>The page's number, from 0.</summary>
    public int Index { get; init; }

    public Action? OnClick;
}
