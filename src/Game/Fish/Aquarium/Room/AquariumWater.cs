/*
 * Paints the whole tank afresh on each draw, with nothing remembered between frames: movement
 * comes from the clock, and fixed variety from Scatter, which gives the same share for the same
 * index and salt. Draw lays down the layers from back to front, so their order decides what covers
 * what. The sand line is the room's own SandHeight, which ties the picture to where walkers and
 * pellets are placed.
 */
namespace Game.Fish.Aquarium.Room;

/// <summary>
/// The water of a tank: deep at the bottom and bright under the surface, with shafts of light that sway, glints that
/// play on the sand, weed that waves, and bubbles that wobble up from the floor.
/// </summary>
public sealed class AquariumWater : Visual
{
    /// <summary>
    /// Counts of each item; Scatter works from the index, so raising one adds items without moving
    /// the scattered ones already there.
    /// </summary>
    const int Shafts = 7;
    const int Glints = 46;
    const int Bubbles = 34;
    const int Weeds = 9;

    static readonly Color Surface = Color.Parse("#5fd4f0");
    static readonly Color Deep = Color.Parse("#0b3d78");
    static readonly Color SandTop = Color.Parse("#f2d89b");
    static readonly Color SandBottom = Color.Parse("#c9a461");
    static readonly Color Weed = Color.Parse("#2fa36b");
    static readonly Color WeedLight = Color.Parse("#7fdc8f");
    static readonly Color Rock = Color.Parse("#6b7d99");

    public override Rect Bounds => Node.Box.Bounds;

    /// <summary>A fixed share between 0 and 1 that looks random.</summary>
    static float Scatter(int index, int salt) => Math.Abs(MathF.Sin(index * 12.99f + salt * 78.23f) * 4375.85f) % 1;

    public override void Draw(Painter painter)
    {
        var area = Bounds;
        var t = Time.Now;
        painter.FillRect(area, 0, Surface, Deep);

        // Light falls in slanting shafts that breathe and sway.
        for (var i = 0; i < Shafts; i++)
        {
            // Shafts are spaced evenly: in a tank 700 wide they centre on 50, 150 and so on, each
            // swaying up to 40 either way.
            var x = area.X + area.Width * (i + .5f) / Shafts + MathF.Sin(t * .3f + i * 1.7f) * 40;
            // Swings between .01 and .09, so a shaft dims but never goes out.
            var glow = .05f + .04f * MathF.Sin(t * .7f + i * 2.3f);
            var width = 40 + 70 * Scatter(i, 1);
            var top = new Vector2(x, area.Top);
            // The foot lies left of the top by 35% of the height, which gives the slant.
            var bottom = new Vector2(x - area.Height * .35f, area.Y + AquariumRoom.SandHeight);
            painter.DrawLine(top, bottom, Color.White.WithAlpha(glow), width);
            // A narrower line over the first brightens the core and leaves the edges soft.
            painter.DrawLine(top, bottom, Color.White.WithAlpha(glow * .8f), width * .4f);
        }

        // The surface ripples.
        for (var i = 0; i < 24; i++)
        {
            var x = area.X + area.Width * i / 24f + MathF.Sin(t * .9f + i) * 14;
            painter.FillOval(Rect.Around(new Vector2(x, area.Top - 8 + MathF.Sin(t * 1.3f + i * 1.9f) * 3), new Vector2(70, 10)),
                Color.White.WithAlpha(.16f));
        }

        // Sand comes after the shafts to cover their broad ends; weed and bubbles then stand in
        // front of it.
        DrawSand(painter, area, t);
        DrawWeed(painter, area, t);
        DrawBubbles(painter, area, t);
    }

    static void DrawSand(Painter painter, Rect area, float t)
    {
        var sand = new Rect(area.X, area.Y, area.Width, AquariumRoom.SandHeight);
        painter.FillRect(sand, 0, SandTop, SandBottom);
        // A pale band from 6 below the sand's edge to 4 above it softens the line against the
        // water.
        painter.FillRect(sand with { Y = sand.Top - 6, Height = 10 }, 5, SandTop.Lighter(.2f).WithAlpha(.7f));
        for (var i = 0; i < 6; i++)
        {
            var x = area.X + area.Width * Scatter(i, 7);
            var size = new Vector2(60 + 70 * Scatter(i, 8), 34 + 26 * Scatter(i, 9));
            painter.FillOval(Rect.Around(new Vector2(x, sand.Top - 4), size), Rock.WithAlpha(.95f));
            painter.FillOval(Rect.Around(new Vector2(x - size.X * .15f, sand.Top + size.Y * .12f), size * .5f), Rock.Lighter(.25f));
        }

        // Glints where the light meets the sand.
        for (var i = 0; i < Glints; i++)
        {
            var x = area.X + area.Width * Scatter(i, 3) + MathF.Sin(t * .8f + i) * 10;
            // With sand 92 high, glints stay between 10 and 84, inside its edges.
            var y = area.Y + 10 + (AquariumRoom.SandHeight - 18) * Scatter(i, 4);
            var shine = .25f + .25f * MathF.Sin(t * 2.1f + i * 2.7f);
            painter.FillOval(Rect.Around(new Vector2(x, y), new Vector2(22, 6)), Color.White.WithAlpha(shine));
        }
    }

    static void DrawWeed(Painter painter, Rect area, float t)
    {
        for (var i = 0; i < Weeds; i++)
        {
            var root = new Vector2(area.X + area.Width * Scatter(i, 5), area.Y + AquariumRoom.SandHeight - 8);
            var height = 120 + 160 * Scatter(i, 6);
            var previous = root;
            for (var step = 1; step <= 8; step++)
            {
                // The share climbed from root to tip scales the sway, so the root stays put while
                // the tip swings up to 18; it also shifts the phase, which bends the stalk into a
                // wave.
                var share = step / 8f;
                var point = root + new Vector2(MathF.Sin(t * 1.1f + i + share * 3) * 18 * share, height * share);
                var colour = Color.Lerp(Weed, WeedLight, share);
                // Tapers from about 15 at the root to 2.8 at the tip.
                painter.DrawLine(previous, point, colour, 14 * (1.2f - share));
                previous = point;
            }
        }
    }

    static void DrawBubbles(Painter painter, Rect area, float t)
    {
        for (var i = 0; i < Bubbles; i++)
        {
            var rise = 30 + 50 * Scatter(i, 10);
            var height = area.Height - AquariumRoom.SandHeight;
            // The remainder sends a bubble back to the sand once it reaches the surface. With 600
            // of water, a rise of 50, an offset of 200 and 10 seconds gone, 700 wraps to 100 above
            // the sand.
            var y = area.Y + AquariumRoom.SandHeight + (t * rise + height * Scatter(i, 11)) % height;
            var x = area.X + area.Width * Scatter(i, 12) + MathF.Sin(t * 2 + i * 3.1f) * 7;
            var radius = 3 + 7 * Scatter(i, 13);
            var centre = new Vector2(x, y);
            // A corner radius of half the side turns the square into a ring.
            painter.StrokeRect(Rect.Around(centre, new Vector2(radius * 2)), radius, Color.White.WithAlpha(.55f), 1.5f);
            painter.FillOval(Rect.Around(centre, new Vector2(radius * 2)), Color.White.WithAlpha(.12f));
            painter.FillOval(Rect.Around(centre + new Vector2(-radius * .35f, radius * .35f), new Vector2(radius * .6f)), Color.White.WithAlpha(.7f));
        }
    }
}
