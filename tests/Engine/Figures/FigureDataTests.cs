/*
 * Loads a figure of two layers with two skins and checks by reference which pictures the skins
 * share.
 */
using Engine.Figures;

namespace Engine.Tests.Figures;

public sealed class FigureDataTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Skins_that_leave_a_layer_as_it_is_share_its_picture()
    {
        Assets.Mount(new MemoryAssets
        {
            ["boat.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
                  <rect x="4" y="20" width="32" height="10" fill="#a63"/>
                  <g id="sail"><path d="M20 4 32 18H20z" fill="#fff"/></g>
                </svg>
                """,
            ["boat.json"] = """{ "skins": { "night": { "colors": { "#fff": "#335" } }, "dusk": { "colors": { "#fff": "#335" } } } }""",
        });
        var data = FigureData.Load("boat");
        var (plain, night, dusk) = (data.PicturesOf(Skin.Plain), data.PicturesOf(data.Clips.FindSkin("night")!), data.PicturesOf(data.Clips.FindSkin("dusk")!));

        // Layer 0 is the hull, which holds no #fff, so the skin has nothing to change in it.
        Assert.Same(plain[0], night[0]);
        Assert.NotSame(plain[1], night[1]);
        // Both skins turn the sail's #fff into #335. Sharing goes by the resulting look and not by
        // the skin's name.
        Assert.Same(night[1], dusk[1]);
    }
}
