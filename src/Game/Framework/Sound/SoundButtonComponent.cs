using Engine.Widgets;

namespace Game.Framework.Sound;

/// <summary>Plays an effect when the button on its node is clicked.</summary>
public sealed class SoundButtonComponent : Component
{
    public required string sound;

    protected override void OnStart() => Node.Get<Button>().Clicked += () => SoundProvider.Existing?.PlaySound(sound);
}
