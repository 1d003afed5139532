namespace Game.Startup.Graphics;

/// <summary>Puts the stored quality in force. It starts before the game core, whose frame rate then holds.</summary>
public sealed class GameQualitySettings : Component
{
    public required QualityAspects aspects;

    protected override void OnStart()
    {
        var shared = GameQualitySettingUtils.GameQualitySettings.Current;
        shared.QualitySetting = aspects;
        shared.Restore();
    }
}
