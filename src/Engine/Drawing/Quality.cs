namespace Engine.Drawing;

/// <summary>What the renderer may spend on a frame. It starts at its best. The resolution is the display's business.</summary>
public sealed class Quality
{
    const int GradientLod = 400;
    const float FullShadowDistance = 100;

    static readonly PerLaunch OfApp = new();

    public static Quality Current => (Quality)(OfApp.Value ??= new Quality());

    /// <summary>Samples to a pixel. Any count above 0 smooths the edges of shapes.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>Each step above 1 halves the largest size at which a picture is kept. Small pictures lose nothing.</summary>
    public int MipmapLimit { get; set; }

    public bool Shadows { get; set; } = true;

    /// <summary>Shadows fall their whole length at 100, and shorter below.</summary>
    public float ShadowDistance { get; set; } = FullShadowDistance;

    /// <summary>The share of their particles that emitters make.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>1 to 3. The first tier clips with square corners.</summary>
    public int GraphicsTier { get; set; } = 3;

    /// <summary>Below 400, shapes are filled with one colour in place of a gradient.</summary>
    public int MaximumShaderLod { get; set; } = int.MaxValue;

    /// <summary>Particles fade out before they go.</summary>
    public bool SoftParticles { get; set; } = true;

    internal bool DrawsGradients => MaximumShaderLod >= GradientLod;

    internal float ShadowShare => Shadows ? Math.Min(1, ShadowDistance / FullShadowDistance) : 0;
}
