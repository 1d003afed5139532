namespace Game.Fish.Fishing;

/// <summary>The sky and sea behind the pier, and the waves that swell in front of it.</summary>
public sealed class FishingMainTexture : Component
{
    const float Swell = 4;
    const float SwellSeconds = 3;

    public required Image Bg { get; init; }
    public required Image Wave { get; init; }

    protected override void OnUpdate()
    {
        var phase = MathF.Sin(Time.Now * MathF.Tau / SwellSeconds);
        Wave.Node.LocalPosition = new Vector3(0, phase * Swell, 0);
    }
}
