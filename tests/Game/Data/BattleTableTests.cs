/*
 * Checks how battle queries pick, sort and convert table rows. Each test declares only the rows it
 * needs on blank tables, starts a stage from them, and then asks a controller or repository that
 * reads the loaded data. The rows must be complete before Start, and the stage stays alive until
 * the test ends because the shared FileManager serves the queries.
 */
using Game.Battle.Repositories;
using Game.Battle.Tables;
using Game.Data;
using Game.Data.Queries.Tower;

namespace Game.Tests.Data;

public sealed class BattleTableTests
{
    static FileManager Files => FileManager.Instance;

    [Fact]
    public void A_star_band_includes_its_top_but_not_its_bottom()
    {
        using var stage = TestTables.Blank()
            .With("compass_conditional",
                new { id = 1, min_value = 0, max_value = 50, stars = 1 },
                new { id = 2, min_value = 50, max_value = 100, stars = 2 })
            .Start();
        // The value 50 touches both bands and goes to the first, as its top; 50.5 and 100 go to
        // the second. 0 is only a bottom and 100.5 is above every band, so both earn no stars.
        float[] results = [0, 50, 50.5f, 100, 100.5f];

        Assert.Equal([0, 1, 2, 2, 0], results.Select(Files.GetDataController<TowerScoreController>().GetStars));
    }

    [Fact]
    public void Levels_are_open_up_to_the_highest_reached()
    {
        using var stage = TestTables.Blank()
            .With("compass_map_def",
                new { chapter_id = 1, level_id = 9 },
                new { chapter_id = 2, level_id = 3 },
                new { chapter_id = 2, level_id = 4 })
            .Start();
        var map = new CompassMapRepository();
        CompassMapDef[] levels = [map.Get(1, 9), map.Get(2, 3), map.Get(2, 4)];

        // Level 9 of chapter 1 is open although 9 is above 3, because the level counts only within
        // the highest chapter.
        Assert.Equal([true, true, false], levels.Select(level => level.IsEnable(highChapterId: 2, highLevelId: 3)));
        // A missing chapter is both reported as an error and thrown, so the throw is caught inside
        // the expected report.
        stage.ExpectError("not found by chapterId:3", () => Assert.Throws<KeyNotFoundException>(() => map.Get(3, 1)));
    }

    [Fact]
    public void Story_steps_are_sorted_within_their_chapter_and_found_only_when_active()
    {
        using var stage = TestTables.Blank()
            .With("compass_story_step_def",
                new { id = 1, chapter_id = 2, level_id = 3, active = 0 },
                new { id = 2, chapter_id = 1, level_id = 2, active = 0 },
                new { id = 3, chapter_id = 2, level_id = 1, active = 1 },
                new { id = 4, chapter_id = 2, level_id = 3, active = 1 })
            .Start();
        var steps = Files.GetDataController<CompassStoryStepController>();

        // Chapter sorts first, then level. Rows 1 and 4 share chapter 2, level 3, and keep their
        // table order. Find passes over row 1, which is inactive, and returns 4; for chapter 1,
        // level 2 the only row is inactive, so it gives null.
        Assert.Equal([3, 1, 4, 2], steps.Sorted.Select(step => step.Id));
        Assert.Equal(4, steps.Find(2, 3)?.Id);
        Assert.Null(steps.Find(1, 2));
    }

    [Fact]
    public void A_plain_chapter_title_wins_and_a_background_may_be_a_number()
    {
        using var stage = TestTables.Blank()
            .With("compass_chapter_desc_def",
                new { chapter = 1, title = "I", title_en = "One", bg_asset_name = 3 },
                new { chapter = 2, title_en = "Two", bg_asset_name = "reef" })
            .Start();
        var chapters = Files.Get<CompassChapterDescObject>().Rows;

        // Row 1 has both titles and the plain one is taken; row 2 falls back to the English one.
        // The number 3 is read as the text "3".
        Assert.Equal([("I", "3"), ("Two", "reef")], chapters.Select(def => (def.Title, def.BgAssetName)));
    }
}
