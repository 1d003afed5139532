namespace Game.Heroes.GCGallery;

/// <summary>The decoration pictures, each named by its picture id and captioned with its description.</summary>
public sealed class CgEventGcView : CgCharacterGcView;
