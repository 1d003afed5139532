using Game.Framework.Sound;

namespace Game.Events.Spin.Controllers;

/// <summary>The sound of the wheel as it starts to turn.</summary>
public sealed class SpinMusicController
{
    public required string luckyDraw { get; init; }

    public void SpinOn() => SoundProvider.Existing?.PlaySound(luckyDraw);
}
