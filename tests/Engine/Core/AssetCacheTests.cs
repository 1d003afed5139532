using System.Runtime.CompilerServices;
using Engine.Drawing;
using Engine.Figures;

namespace Engine.Tests.Core;

public sealed class AssetCacheTests : IDisposable
{
    readonly Stage stage = new();

    public AssetCacheTests()
    {
        var files = new MemoryAssets { ["buoy.svg"] = Svg("#f60") };
        foreach (var name in new[] { "bay", "both", "kept", "asked", "reef" })
            files[$"art/{name}.svg"] = Svg("#36c");
        Assets.Mount(files);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void What_only_the_scenes_before_held_goes_with_them_and_what_is_still_held_or_asked_for_stays()
    {
        // A node kept across scenes holds "kept"; the bay shows "bay", "both" and a figure; a curtain shows nothing for a
        // moment; the reef shows "both" and, while it is built, asks for "asked" without showing it.
        var kept = new Node("kept").Add(new SpriteView("kept"));
        kept.Node.SetParent(App.Current.Persistent.Root);
        WeakReference<Sprite>? bay = null, both = null, asked = null;
        WeakReference<FigureData>? buoy = null;
        Builders.Current.AddScene("Bay", () =>
        {
            var scene = new Node("bay", new Node("buoy").Add(new Figure("buoy")))
                .Add(new SpriteView("bay")).Node.Add(new SpriteView("both")).Node;
            (bay, both, buoy) = (Loaded("bay"), Loaded("both"), Figured("buoy"));
            return scene;
        });
        Builders.Current.AddScene("Curtain", () => new Node("curtain"));
        Builders.Current.AddScene("Reef", () =>
        {
            asked = Loaded("asked");
            return new Node("reef").Add(new SpriteView("reef")).Node.Add(new SpriteView("both")).Node;
        });
        Show("Bay");
        Show("Curtain");
        Collect();
        Show("Reef");
        Collect();
        Assert.Equal((false, false, true, true), (Alive(bay!), Alive(buoy!), Alive(both!), Alive(asked!)));
        Assert.Same(kept.Sprite, Sprite.Load("kept"));

        // Going back makes them again, as the first visit did.
        Show("Bay");
        Assert.Equal((36f, 36f), (Sprite.Load("bay").Size.X, FigureData.Load("buoy").Rig.Size.X));
        Assert.True(Alive(both!));
    }

    [Fact]
    public void Another_source_empties_the_caches_even_of_what_is_held()
    {
        var held = Sprite.Load("kept");
        var files = new MemoryAssets { ["art/kept.svg"] = Svg("#000") };
        Assets.Mount(files);
        Assets.Unmount(files);
        Assert.NotSame(held, Sprite.Load("kept"));
    }

    [Fact]
    public void Places_let_go_of_are_taken_again_and_each_path_keeps_its_own_thing()
    {
        var cache = new AssetCache<string>();
        IAgeing ageing = cache;
        var held = Fill(cache, 0, 40);
        ageing.Age(int.MaxValue);
        Collect();
        ageing.Age(int.MaxValue);
        for (var index = 0; index < 40; index++)
            Assert.Equal(index % 2 == 0, cache.TryGetValue($"p{index}", out _));

        // The odd paths' places are free again; new paths take them and the growth beyond them.
        Fill(cache, 40, 70);
        for (var index = 0; index < 70; index++)
        {
            var found = cache.TryGetValue($"p{index}", out var value);
            Assert.Equal(index % 2 == 0 || index >= 40, found);
            if (found)
                Assert.Equal($"v{index}", value);
        }

        GC.KeepAlive(held);
    }

    // Apart, so that only the even things are still held when the test collects.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<string> Fill(AssetCache<string> cache, int from, int to)
    {
        List<string> held = [];
        for (var index = from; index < to; index++)
        {
            var value = $"v{index}";
            cache[$"p{index}"] = value;
            if (index % 2 == 0)
                held.Add(value);
        }

        return held;
    }

    static string Svg(string color) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="36" height="36" viewBox="0 0 36 36"><circle cx="18" cy="18" r="16" fill="{color}"/></svg>""";

    // Apart, so that no local of the test holds what it loads, nor the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Show(string scene)
    {
        Scenes.Load(scene, SceneMode.Single);
        stage.Step();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Sprite> Loaded(string address) => new(Sprite.Load(address));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<FigureData> Figured(string address) => new(FigureData.Load(address));

    static bool Alive<T>(WeakReference<T> reference) where T : class => reference.TryGetTarget(out _);

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
