/*
 * Paints the water behind the town and keeps no state for its ripples. Draw fills the view, then
 * walks a grid of cells laid over it. DrawRipple works out one ripple for each cell from the time
 * and Scatter's fixed numbers.
 */
namespace Game.Town.Root;

/// <summary>Open water as far as the camera sees, with ripples that rise, drift and sink.</summary>
sealed class Sea(Camera camera) : Visual
{
    const float RippleSeconds = 4.5f;
    const float Drift = 46;

    static readonly Vector2 Cell = new(170, 84);
    static readonly Color Far = Color.Parse("#4cc6ea");
    static readonly Color Near = Color.Parse("#229fd2");

    readonly Sprite ripple = Sprite.Load("town/ripple");

    public override Rect Bounds => camera.View.Transformed(Matrix3x2.CreateScale(Screen.PixelsPerUnit));

    public override void Draw(Painter painter)
    {
        var water = Bounds;
        painter.FillRect(water, 0, Far, Near);

        // One cell more on each side: a ripple strays up to .7 * 170 + 46 = 165 across from its
        // cell's corner, so one from outside can drift into view.
        var (first, last) = (water.Min / Cell - Vector2.One, water.Max / Cell + Vector2.One);
        for (var row = Maths.FloorToInt(first.Y); row <= last.Y; row++)
        {
            for (var col = Maths.FloorToInt(first.X); col <= last.X; col++)
                DrawRipple(painter, col, row);
        }
    }

    /// <summary>A fixed share between 0 and 1 that looks random.</summary>
    static float Scatter(int col, int row, int salt) =>
        Math.Abs(MathF.Sin(col * 12.99f + row * 78.23f + salt * 37.7f) * 4375.85f) % 1;

    void DrawRipple(Painter painter, int col, int row)
    {
        // At 9 s with a scatter of .25, age is .25, swell .71 and alpha .42. Swell is 0 at both
        // ends of the age, which hides the jump back to the start.
        var age = (Time.Now / RippleSeconds + Scatter(col, row, 0)) % 1;
        var swell = MathF.Sin(age * MathF.PI);
        var origin = Cell * new Vector2(col + Scatter(col, row, 1) * .7f, row + Scatter(col, row, 2) * .7f);
        var place = origin + new Vector2(age * Drift, swell * 4);
        painter.DrawSprite(ripple, Rect.Around(place, ripple.Size), Color.White.WithAlpha(swell * .6f));
    }
}
