/*
 * Checks the story, drama and badge lookups against small tables written for the purpose. A test
 * fills blank tables with a few rows, starts a stage on them, and then asks a service or
 * controller reached through the shared FileManager. The stage has to be started before anything
 * is asked and stays in use until the test ends. The rows are put out of id order or given near
 * misses, so that a lookup that sorts, mixes or skips wrongly gives a different list.
 */
using Game.Data;
using Game.Data.Dialogs;
using Game.Data.Queries.Badges;
using Game.Data.Queries.Dialogs;
using Game.Data.Queries.Drama;

namespace Game.Tests.Data;

public sealed class StoryTableTests
{
    const int Hero = 300000001;

    static FileManager Files => FileManager.Instance;

    [Fact]
    public void A_chapter_plays_in_file_order_with_its_figures()
    {
        // The ids run down while the pages run 1, 1, 2, 1, 3, so file order can be told from id
        // order. Taking the first line of a page gives 50, 30 and 10, though page 1 also has 40
        // and 20.
        static object Line(int id, int page) => new { id, level = 5, chapter_id = 1, panel_id = page, view_id = 9 };
        using var stage = TestTables.Blank()
            .With("dialog_script_def", Line(50, 1), Line(40, 1), Line(30, 2), Line(20, 1), Line(10, 3))
            .With("dialog_actor_def",
                new { id = 2, dialog_script_id = 40, anima_sequence = "Walk , ,Idle" },
                new { id = 1, dialog_script_id = 40 })
            .Start();
        var story = Files.GetManager<DialogScriptService>();

        Assert.Equal([50, 40, 30, 20, 10], story.Get(5, 1).Select(line => line.Id));
        Assert.Equal([50, 30, 10], story.GetUnique(5, 1).Select(line => line.Id));
        Assert.Equal([30], story.GetByViewId(2).Select(line => line.Id));
        Assert.Equal([2, 1], story.Get(40).ActorDefList.Select(actor => actor.Id));
        Assert.Equal(["Walk", "", "Idle"], story.Get(40).ActorDefList[0].AnimaSequence);
        Assert.Empty(story.Get(50).ActorDefList);

        // The rows are all of level 5, chapter 1. A wrong level is reported as the level and a
        // wrong chapter of a known level as the chapter.
        Assert.False(story.HasChapter(4, 1) || story.HasChapter(5, 2));
        stage.ExpectError("level:4", () => Assert.Throws<KeyNotFoundException>(() => story.Get(4, 1)));
        stage.ExpectError("chapter:2", () => Assert.Throws<KeyNotFoundException>(() => story.Get(5, 2)));
    }

    [Fact]
    public void A_visitor_can_say_every_one_of_its_lines_for_the_place()
    {
        using var stage = TestTables.Blank()
            .With("actor_def",
                new { id = 1, type = 2, actor_id = 7 },
                new { id = 2, type = 1, actor_id = 7 },
                new { id = 3, type = 2, actor_id = 7 })
            .Start();
        var lines = Files.GetDataController<ActorDefController>();
        // This has to come out as type 2, because row 2 has the same actor but type 1 and must not
        // be drawn.
        var atCart = ActorDefObject.ConvertGoodsIdToType(200000004);

        // With an even draw between two rows, fifty draws would miss one of them about once in
        // 2^49 runs.
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => lines.GetByRandom(atCart, 7).Id).Distinct().Order());
    }

    [Fact]
    public void Story_cards_open_in_sequence()
    {
        using var stage = TestTables.Blank()
            .With("def_drama_hero_storyboard",
                [.. Enumerable.Range(1, 4).Select(id => new { id, hero_goods_id = Hero, card_id = id })])
            .With("def_drama_storyboard_conditional",
                new { id = 1, conditional_id = 1, goods_id = 2, count_value = 3 },
                new { id = 2, conditional_id = 1, goods_id = 1, count_value = 40 },
                new { id = 3, conditional_id = 2, goods_id = 700000001, count_value = 5 })
            .Start();
        var cards = Files.GetDataController<DramaHeroStoryboardController>();
        var conditions = Files.GetDataController<DramaStoryboardConditionalController>();

        // At sequence 2, cards 1 and 2 are open, 3 is next and 4 is neither; 0 is no card at all.
        Assert.Equal([1, 2], Enumerable.Range(0, 6).Where(card => cards.IsOpen(Hero, card, seqId: 2)));
        Assert.Equal([3], Enumerable.Range(1, 4).Where(card => cards.IsNext(Hero, card, seqId: 2)));
        Assert.False(cards.HasStoryCard(Hero + 1, 1));
        // Condition 1 takes its 40 from the row with goods_id 1, not from the first row; condition
        // 2 has no such row and gives 0.
        Assert.Equal((40, 0), (conditions.FindGoodFavorable(1), conditions.FindGoodFavorable(2)));
    }

    [Fact]
    public void Only_released_heroes_are_listed_and_the_first_row_of_a_badge_counts()
    {
        using var stage = TestTables.Blank()
            .With("def_drama_hero",
                new { hero_goods_id = 3, order_id = 2, release = 1 },
                new { hero_goods_id = 3, order_id = 0, release = 0 },
                new { hero_goods_id = 1, order_id = 2, release = 1 },
                new { hero_goods_id = 2, order_id = 1, release = 1 })
            .With("def_badge", new { id = 2, badge_goods_id = 5 }, new { id = 1, badge_goods_id = 5 })
            .Start();

        // Hero 2 leads with order 1, and the tie at order 2 keeps file order, 3 before 1. The
        // unreleased row has order 0, so it would come first if it were let in.
        Assert.Equal([2, 3, 1], Files.GetDataController<DramaHeroController>().GetSorted().Select(hero => hero.HeroGoodsId));
        Assert.Equal(2, Files.GetDataController<BadgeController>().GetByBadgeId(5).Id);
    }
}
