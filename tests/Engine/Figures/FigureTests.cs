/*
 * Plays small figures mounted from memory and checks them by the colours at chosen points and by
 * the events they raise. The constructor mounts the pictures and clips, spawns the crab and writes
 * its signals, loops and ends into one list in the order they come. Tests then move the stage by
 * exact times and compare that list, or call Seen, which draws a frame. Others load further
 * figures to check faults, reading ahead, shared gradients and number formats.
 */
using System.Globalization;
using Engine.Drawing;
using Engine.Figures;
using Harness;
using SkiaSharp;

namespace Engine.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// One list for the three kinds of event, so that their order among each other can be checked
    /// as well.
    /// </summary>
    readonly List<string> heard = [];
    readonly Figure figure;

    public FigureTests()
    {
        Assets.Mount(new MemoryAssets
        {
            ["crab.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 0 200 200" data-origin="0 200" data-clips="shore">
                  <g id="arm" data-pivot="0 100" fill="#ff0000">
                    <rect x="0" y="90" width="60" height="20"/>
                    <g id="claw"><rect x="60" y="90" width="20" height="20" fill="#00ff00"/></g>
                  </g>
                  <rect x="-20" y="80" width="40" height="40" fill="#0000ff"/>
                  <g id="hat" display="none"><rect x="-60" y="10" width="20" height="20" fill="#ffffff"/></g>
                </svg>
                """,
            ["shore.json"] = """
                {
                  "clips": {
                    "Wave": { "parts": { "arm": { "rotate": [0, -90] }, "tail": { "x": 3 } }, "events": { "0.5": "snip" } },
                    "Quick": { "like": "Wave", "length": 0.25, "hide": ["arm"] },
                    "Idle": "Wave",
                    "Dance": { "like": "Wave", "parts": { "arm": { "rotate": { "1": -90, "0": 0 } } }, "events": { "0.75": "stamp", "0.25": "clap" } }
                  },
                  "skins": { "party": { "show": ["hat"], "colors": { "#FF0000": "#ffff00" } } }
                }
                """,
            ["flag.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
                  <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
                  <linearGradient id="blue"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient>
                  <g id="left"><rect width="50" height="100" fill="url(#red)"/></g>
                  <g id="right"><rect x="50" width="50" height="100" fill="url(#blue)"/></g>
                </svg>
                """,
            ["odd.svg"] = """<svg viewBox="0 0 1 1"/>""",
            ["torn.svg"] = """<svg viewBox="0 0 1 1"><g>""",
            ["odd.json"] = """{ "clips": { "A": "B", "B": "A" } }""",
        });
        stage.Spawn(new Camera());
        figure = stage.Spawn(new Figure("crab"));
        figure.Signalled += heard.Add;
        figure.Looped += name => heard.Add($"looped {name}");
        figure.Finished += name => heard.Add($"finished {name}");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Parts_turn_about_their_pivots_with_their_children_and_keep_their_drawing_order()
    {
        // The figure's origin, (0, 200) in the drawing, lies at the middle of the screen, so a
        // point's y is 200 less the drawing's. (57, 107) is thus (57, 93) in the drawing, near the
        // arm's edge, and (10, 100) lies where the blue body covers the arm.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Lime], Seen((10, 100), (57, 107), (57, 93), (63, 100)));

        figure.Play("Wave");
        // The clip lasts one second, so by now the arm has turned fully upwards about (0, 100).
        // The point (0, 140) is 40 from that pivot, on the arm, and (0, 170) is 70 from it, on the
        // claw.
        stage.Run(1.1f);
        Assert.Equal([SKColors.Red, SKColors.Lime], Seen((0, 140), (0, 170)));

        // Back to the resting pose first, so that only the mirroring moves the claw, from 70 to
        // -70.
        figure.Rest();
        figure.FlipX = true;
        Assert.Equal([SKColors.Lime], Seen((-70, 100)));
    }

    [Fact]
    public void Skins_and_clips_show_hide_and_recolour_parts()
    {
        // Read from a point outside the figure, so the test need not know the camera's background.
        var backdrop = Seen((-200, 0))[0];
        Assert.Equal([backdrop], Seen((-50, 180)));

        // The skin writes #FF0000 and the drawing #ff0000, so the match must ignore case.
        figure.Skin = "party";
        Assert.Equal([SKColors.White, SKColors.Yellow], Seen((-50, 180), (40, 100)));

        // The clip hides only the arm, and the claw at (70, 100) goes with it as its child.
        figure.Play("Quick");
        Assert.Equal([backdrop, backdrop], Seen((40, 100), (70, 100)));
    }

    [Fact]
    public void Under_a_canvas_a_figure_can_fill_its_box()
    {
        // The crab from the constructor would otherwise show behind the one under the canvas.
        figure.Enabled = false;
        // The box is 100 wide and the figure 200, so it is drawn at half size and keeps its
        // proportions. The point (35, 0) is then 70 in the drawing, on the claw.
        var slot = new Node().With(new Figure("crab") { FitsBox = true }).Set(node => node.Box.Size = new Vector2(100, 300));
        stage.Add(new Node("Canvas", slot).With(new Canvas()));

        Assert.Equal([SKColors.Blue, SKColors.Lime], Seen((0, 0), (35, 0)));
    }

    [Fact]
    public void Events_come_in_order_once_a_pass_and_an_unknown_clip_changes_nothing()
    {
        figure.Play("Quick", loop: true);
        Assert.False(figure.Play("Fly"));
        // One step of .6 seconds covers two passes of .25 and .4 of a third. Events are placed by
        // fractions of the clip, so the third snip, at .5, is not reached.
        stage.Step(1, .6f);
        Assert.Equal(["snip", "looped Quick", "snip", "looped Quick"], heard);

        heard.Clear();
        figure.Play("Idle");
        figure.TimeScale = .5f;
        // At half speed 1.9 seconds make .95 of the clip, past the snip but short of the end.
        stage.Run(1.9f);
        Assert.Equal(["snip"], heard);
        stage.Run(3);
        Assert.Equal(["snip", "finished Idle"], heard);
    }

    [Fact]
    public void Keys_and_events_given_out_of_order_play_in_order_with_those_of_the_clip_they_are_like()
    {
        figure.Play("Dance");
        // After a hundredth of a second the arm has hardly turned, which shows that the key at 0
        // is used first although it is written last.
        stage.Step(1, .01f);
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Lime], Seen((57, 107), (57, 93), (63, 100)));

        stage.Run(1.1f);
        // Clap and stamp are the clip's own, at .25 and .75, and the snip between them at .5 comes
        // from Wave.
        Assert.Equal(["clap", "snip", "stamp", "finished Dance"], heard);
        Assert.Equal([SKColors.Red, SKColors.Lime], Seen((0, 140), (0, 170)));
    }

    [Fact]
    public void A_listener_that_starts_another_clip_cancels_the_rest_of_the_old_one()
    {
        // Added after the constructor's listeners, so the snip is written down before the clip is
        // changed.
        figure.Signalled += _ => figure.Play("Wave");
        figure.Play("Quick");
        // A step of one second passes the snip and the end of Quick together. The end must not be
        // told, and what is left of the step must not move the new clip on.
        stage.Step(1, 1);

        Assert.Equal(["snip"], heard);
        Assert.Equal(0, figure.NormalisedTime);
    }

    [Fact]
    public void An_animator_follows_triggers_and_moves_on_when_a_state_ends()
    {
        var animator = figure.Node.Add(new Animator("Idle")
        {
            Looping = ["Idle"],
            Triggers = { ["Greet"] = "Quick" },
            Next = { ["Quick"] = "Idle" },
        });

        animator.SetTrigger("Greet");
        // A state that does not loop stops at 1, and Next takes it on from there.
        stage.RunUntil(() => animator is { State: "Quick", NormalisedTime: 1 });
        // A looping state counts its passes in NormalisedTime, so a value over 2 proves that Idle
        // has gone round.
        stage.RunUntil(() => animator is { State: "Idle", NormalisedTime: > 2 });
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, .5f)]
    public void A_figure_drawn_from_its_calls_shows_what_its_pixels_show_and_keeps_none(bool flipped, float alpha)
    {
        (int X, int Y)[] points = [(10, 100), (57, 107), (63, 100), (-10, 100), (-57, 93), (-63, 100), (0, 60), (0, 140)];
        figure.FlipX = flipped;
        figure.Color = Color.White.WithAlpha(alpha);

        // The calls come first: once the figure has been drawn from pixels its pictures would hold
        // some, and the check below would fail.
        figure.FromCalls = true;
        var fromCalls = Seen(points);
        Assert.DoesNotContain(FigureData.Load("crab").PicturesOf(Skin.Plain), picture => picture.Trim().Rasters!.SizesHeld > 0);

        figure.FromCalls = false;
        var fromPixels = Seen(points);
        // Shows that the check above can fail at all, as the same pictures hold pixels once they
        // are drawn the other way.
        Assert.Contains(FigureData.Load("crab").PicturesOf(Skin.Plain), picture => picture.Trim().Rasters!.SizesHeld > 0);
        Assert.All(fromCalls.Zip(fromPixels), seen => Assert.True(
            Math.Abs(seen.First.Red - seen.Second.Red) + Math.Abs(seen.First.Green - seen.Second.Green)
                + Math.Abs(seen.First.Blue - seen.Second.Blue) <= 6,
            $"{seen.First} from the calls, {seen.Second} from the pixels"));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 225));
        var canvas = surface.Canvas;
        // Drawing is made part of the frame, so that its garbage is counted along with that of
        // playing.
        stage.App.EveryFrame(FramePhase.Layout, () => Renderer.Current.Draw(canvas, 400, 225));
        stage.Spawn(new Figure("crab", loop: "Wave") { Skin = "party" });

        Assert.Equal(0, stage.BytesOfSteadyFrames());
    }

    /// <summary>
    /// The faults are a file that is not there, clips A and B that are like each other in a circle,
    /// and a drawing whose group is not closed.
    /// </summary>
    [Theory]
    [InlineData("nobody", "nobody.svg is missing")]
    [InlineData("odd", "based on itself")]
    [InlineData("torn", "torn cannot be loaded")]
    public void A_faulty_figure_is_reported(string address, string reason) =>
        stage.ExpectError(reason, () => figure.Load(address));

    [Fact]
    public void Every_figure_of_the_game_loads()
    {
        Assets.Mount(new FolderSource(Repository.Content));
        foreach (var file in Directory.GetFiles(Repository.Content, "*.svg", SearchOption.AllDirectories))
        {
            // Separators are made alike first, since Windows gives backslashes. The address has no
            // ending, so figures/a.svg would be loaded as figures/a.
            if (Path.GetRelativePath(Repository.Content, file).Replace('\\', '/') is var path && path.StartsWith("figures/"))
                figure.Load(path[..^".svg".Length]);
        }
    }

    /// <summary>A figure read ahead on another thread is the one read at once, and fails the same way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_read_ahead_is_the_figure_read_at_once(bool ahead)
    {
        // The same text gets a new address. ReadAhead is given only the text, so what it has read
        // must be found again by content.
        var flag = Assets.ReadText("flag.svg")!;
        Assets.Mount(new MemoryAssets { ["flag2.svg"] = flag, ["blank.svg"] = """<svg xmlns="http://www.w3.org/2000/svg"/>""" });
        if (ahead)
        {
            Figure.ReadAhead(flag);
            Figure.ReadAhead(Assets.ReadText("blank.svg")!);
        }

        figure.Load("flag2");
        Assert.Equal([SKColors.Red, SKColors.Blue], Seen((-25, 0), (25, 0)));
        // Reading ahead must not swallow the fault or raise it early: it is reported by Load in
        // both cases.
        stage.ExpectError("no viewBox", () => figure.Load("blank"));
    }

    [Fact]
    public void Each_part_keeps_the_gradients_that_it_uses()
    {
        // The halves use different gradients of one drawing, so a part that lost its own, or took
        // the other's, would show the wrong colour.
        figure.Load("flag");
        Assert.Equal([SKColors.Red, SKColors.Blue], Seen((-25, 0), (25, 0)));
    }

    [Fact]
    public void Numbers_mean_the_same_in_every_culture()
    {
        // A culture in which "100.5" would be a thousand and five.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // The decimals make the pivot depend on the culture: here 100.0 could be read as 1000,
            // and the arm would turn about a far point. New names make both files be read afresh
            // under it.
            Assets.Mount(new MemoryAssets
            {
                ["crab2.svg"] = Assets.ReadText("crab.svg")!.Replace("\"0 100\"", "\"0.0 100.0\"").Replace("shore", "tide"),
                ["tide.json"] = Assets.ReadText("shore.json")!,
            });
            figure.Load("crab2");
            figure.Play("Wave");
            stage.Run(1.1f);
        }
        finally
        {
            // The culture belongs to the thread, which may run other tests after this one.
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal(["snip", "finished Wave"], heard);
        Assert.Equal([SKColors.Red, SKColors.Lime], Seen((0, 140), (0, 170)));
    }

    /// <summary>The colours at points given in pixels from the middle of the screen, y up.</summary>
    static SKColor[] Seen(params (int X, int Y)[] points)
    {
        // Draws a new frame at each call, so changes made to a figure since the last one are seen.
        using var picture = SKBitmap.Decode(Renderer.Current.DrawToPng());
        return [.. points.Select(point => picture.GetPixel(picture.Width / 2 + point.X, picture.Height / 2 - point.Y))];
    }
}
