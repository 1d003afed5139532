/*
 * Builds a throwaway figure whose left and right idle clips both name Idle, then checks that a
 * decoration set to turn by clip chooses the side by clip name and leaves the figure unflipped.
 */
using Engine.Collision;
using Engine.Figures;
using Game.Town.Decorations;
using Game.UI.Clips;

namespace Game.Tests.Town;

public sealed class DecoEntityTests
{
    [Fact]
    public void A_decoration_that_turns_by_clip_keeps_its_facing_when_it_starts()
    {
        var folder = Directory.CreateTempSubdirectory("facing-");
        File.WriteAllText(
            Path.Combine(folder.FullName, "sign.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""");
        File.WriteAllText(
            Path.Combine(folder.FullName, "sign.json"), """{"clips":{"Idle":{"length":1},"idle_l":"Idle","idle_r":"Idle"}}""");
        using var stage = new Stage();
        Assets.Mount(new FolderSource(folder.FullName));
        var figure = new Figure("sign");
        // The figure must have read its files by now, as the folder goes before the first frame.
        folder.Delete(recursive: true);

        var sign = new DecoEntity { flipByAnima = true };
        stage.Add(new Node("Sign", new Node("Entity").With(figure)).With(new Collider(), new CustomMovieClip(), sign));
        // Set before the first frame, so starting must not reset it.
        sign.SetFlipX(-1);
        stage.Step(2);

        Assert.Equal((1, "idle_r", false), (sign.Mirror(), figure.CurrentClip, figure.FlipX));
    }
}
