namespace Game.Startup.Graphics;

/// <summary>The renderer's settings that a quality level may change.</summary>
[Flags]
public enum QualityAspects
{
    AntiAliasing = 1,
    Resolution = 2,
    TexMipmapOffset = 4,
    Shadow = 8,
    LodBias = 16,
    GraphicsTier = 32,
    ShaderLOD = 64,
    GlobalShader = 128,
    All = 255,
}
