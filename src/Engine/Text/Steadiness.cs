namespace Engine.Text;

/// <summary>
/// Whether a text is drawn at the scale and turn that it had when it was drawn last. Skia keeps a strike for each scale
/// that a face is drawn at, with some 64 kB of the font's own state beside its glyphs, so a text that pops up or follows
/// a zooming camera, drawn as glyphs, would leave a strike behind for every frame of its motion. Such a text is drawn as
/// its outlines until it stands still.
/// </summary>
struct Steadiness
{
    (float, float, float, float)? last;

    /// <summary>Notes the transform of this drawing; a text drawn for the first time counts as standing still.</summary>
    public bool Holds(Matrix3x2 transform)
    {
        var now = (transform.M11, transform.M12, transform.M21, transform.M22);
        var steady = last is not { } before || before == now;
        last = now;
        return steady;
    }
}
