/*
 * Tests the repositories that hand out icons, figures, scene objects and cached goods, and the
 * timed cache. The constructor mounts the real content and adds the framework's services to a
 * stage, which the tests use through their static instances. Expected art is given by path, while
 * templates and copies are told apart by object identity.
 */
using Engine.Figures;
using Engine.Widgets;
using Game.Framework;
using Game.Framework.Repositories;

namespace Game.Tests.Framework;

public sealed class RepositoryTests : IDisposable
{
    const int Farm = 100000001;

    readonly Stage stage = new();

    public RepositoryTests()
    {
        Assets.Mount(new FolderSource(Repository.Content));
        stage.Add(FrameworkServices.Build());
    }

    static IconRepository Icons => IconRepository.Instance;

    /// <summary>
    /// The first icon has art under its own number. 305010001 uses the art of 305000001, with
    /// different folders for cell and chat, and 799999999 has none and gets the placeholder
    /// 801000001.
    /// </summary>
    [Theory]
    [InlineData(700000001, "Goods/7/700/700000001", "Goods/7/700/700000001")]
    [InlineData(305010001, "Goods/3/Cell/305/305000001", "Goods/3/Chat/305/305000001")]
    [InlineData(799999999, "Goods/8/801/801000001", "Goods/8/801/801000001")]
    public void An_icon_comes_from_the_art_at_its_path_or_is_the_placeholder(int goodsId, string icon, string portrait)
    {
        Assert.Same(Engine.Drawing.Sprite.Load(icon), Icons.GetSprite(goodsId));
        Assert.Same(Engine.Drawing.Sprite.Load(portrait), Icons.CloneChat(goodsId, instance: true).Get<Image>().Sprite);
    }

    [Fact]
    public void A_character_is_the_figure_of_its_goods_and_a_missing_one_is_an_error()
    {
        Assert.Equal("figures/fish/300000001", Icons.CloneSkeletonUI(300000001, instance: true).Get<Figure>().Address);
        // Unlike an icon, a missing figure has no placeholder and throws.
        Assert.Throws<ArgumentException>(() => Icons.CloneStandSkeletonUI(399999999, instance: true));
    }

    [Fact]
    public void A_template_is_built_when_first_asked_for_and_only_copies_enter_the_scene()
    {
        var built = 0;
        // The counter rises each time the factory runs, so it shows that registering builds
        // nothing.
        var repository = stage.Spawn(new SceneObjectsRepository { ["Slot"] = () => new Node($"Slot {++built}").Inactive() });
        Assert.Equal(0, built);

        var template = repository.Clone("Slot", instance: false);

        Assert.Same(template, repository.Clone("Slot", instance: false));
        // The template's own switch is on although it was built inactive, yet it does not count as
        // active in the scene.
        Assert.Equal((true, false), (template.Active, template.IsActive));
        Assert.True(repository.Clone("Slot").IsActive);
        stage.ExpectError("not found Row", () => Assert.Throws<KeyNotFoundException>(() => repository.Clone("Row")));
    }

    [Fact]
    public void A_cached_copy_is_handed_out_again_only_after_it_was_given_back()
    {
        Builders.Current.AddTemplate($"Goods/1/100/{Farm}", () => new Node());
        var goods = GoodsRepository.Instance;
        var first = goods.Clone(Farm, cacheEnable: true);
        var second = goods.Clone(Farm, cacheEnable: true);
        Assert.NotSame(first, second);

        // The destroyed copy is given back first, so handing it out again would show up as a wrong
        // object below.
        second.Destroy();
        goods.ReturnToObject(second);
        goods.ReturnToObject(first);
        Assert.False(first.Active);

        Assert.Same(first, goods.Clone(Farm, cacheEnable: true));
        Assert.True(first.IsActive);
    }

    [Fact]
    public void A_cache_keeps_its_answer_for_its_lifetime_unless_forced()
    {
        var cache = new CacheProvider<string>(60);
        cache.Update(1, "first");
        stage.Clock.Advance(TimeSpan.FromSeconds(59));
        cache.Update(1, "too early");
        Assert.Equal("first", cache.Get(1));

        // Exactly 60 seconds have now passed, which already counts as expired; at 59 the update
        // was ignored.
        stage.Clock.Advance(TimeSpan.FromSeconds(1));
        cache.Update(1, "second");
        // The preceding update began a new lifetime, so Expired is false and this value is written
        // by force.
        cache.Update(2, "forced", forceUpdate: true);

        Assert.Equal(("second", "forced", false), (cache.Get(1), cache.Get(2), cache.Expired()));
    }

    public void Dispose() => stage.Dispose();
}
