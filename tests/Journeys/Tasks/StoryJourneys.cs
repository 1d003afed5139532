/*
 * Plays story chapters from a button put on the stage and checks their typing, speakers, pages,
 * music and end. A StoryOwner opens the chapter's scene, looks for the running director in its
 * updates, and counts and unloads the chapter when the director reports its end. The tests read
 * that count, Ends, to tell a chapter that has ended from one whose last line is still showing.
 */
using Game.Framework.SceneLoading;
using Game.Framework.Sound;
using Game.Tasks.Story;
using Game.UI.Kit;

namespace Journeys.Tasks;

public sealed class StoryJourneys
{
    [Fact]
    public void A_chapter_types_its_lines_completes_them_on_a_tap_and_ends_after_the_last()
    {
        using var game = Journey.InTown();
        var owner = AddStoryButton(game, EScene.NoviceGuide4_1);

        game.Click("PlayStory").WaitFor("Board0/Name").Wait(.3f);
        Assert.Equal("Captain Bram", game.TextOf("Board0/Name"));

        // The marquee would run across the top board's lines: it waits for the chapter's end.
        game.Server.Push(game.PlayerId, Server.Commands.Messages.Countdown(minutes: 5));
        // Read while the line is still being typed: some letters are there, but fewer than 20 of
        // its more than 80.
        var typed = game.TextOf("Board0/Content");
        Assert.True(typed.Length is > 0 and < 20, typed);
        Assert.True(game.Sees("Story/Pages/Page1") && game.Sees("Story/Boards/Board0/Dummies/Dummy0/902000003"));
        Assert.Equal("BGM_Story", SoundProvider.Instance.CurrentMusic);
        game.Picture("story-typing");

        // The first tap completes the line, and the next one moves on to the following speaker.
        game.Click("Story/Tap").WaitForText("Board0/Content",
            "Ahoy there! The morning tide has brought you a new level, and a busier harbour with it.");
        game.Click("Story/Tap").WaitForText("Board1/Name", "Milo");
        Assert.False(game.Sees("Story/Boards/Board0"));
        Assert.True(game.Sees("Story/Boards/Board1/Dummies/Dummy0/902000003"), "Bram stays beside the next speaker");
        game.Wait(2).Picture("story-second-speaker").Click("Story/Tap");
        // This tap only had to complete Milo's line, so the text must be whole and still his.
        Assert.Equal("Captain Bram! Look at all those sails. Are they all coming to our town?", game.TextOf("Board1/Content"));

        // A joined line adds to what its speaker said before.
        for (var line = 2; line < 5; line++)
            game.Click("Story/Tap").Click("Story/Tap");
        // The pairs of taps move on and then complete. The last pair has a pause between, so that
        // the joined line has begun to type before it is completed.
        game.Click("Story/Tap").Wait(.2f).Click("Story/Tap");
        // The board still begins with the speaker's earlier words, which a line that replaced them
        // would have wiped.
        Assert.StartsWith("Ha! That is the spirit. Build well", game.TextOf("Board0/Content"));
        // The last line stands complete, yet the chapter has not ended; that takes one more tap.
        Assert.Equal(0, owner.Ends);

        Assert.False(game.Sees("Marquee"));

        game.Click("Story/Tap").WaitUntilGone("Story");
        Assert.Equal(1, owner.Ends);
        // The server's own news may come first on the marquee; the countdown follows it.
        game.WaitForText("in 5 minutes");
    }

    [Fact]
    public void A_second_chapter_plays_on_its_own_page_and_a_chapter_without_lines_ends_at_once()
    {
        using var game = Journey.InTown();
        var owner = AddStoryButton(game, EScene.NoviceGuide5_1);

        game.Click("PlayStory").WaitForText("Board0/Name", "Dr. Finch").Wait(1.5f);
        Assert.True(game.Sees("Story/Pages/Page2") && !game.Sees("Story/Pages/Page1"));
        game.Picture("story-reef");
        // Stops as soon as the owner has counted an end, so no tap falls on the town; 20 taps are
        // the limit if that end does not come.
        for (var taps = 0; owner.Ends == 0 && taps < 20; taps++)
            game.Click("Story/Tap").Wait(.1f);
        game.WaitUntilGone("Story");
        Assert.Equal(1, owner.Ends);

        // Registers a scene for level 6, which has no lines to play, under the name the owner will
        // open.
        Builders.Current.AddScene(nameof(EScene.NoviceGuide6_1), () => StoryScene.Build(level: 6, chapter: 1));
        owner.scene = EScene.NoviceGuide6_1;
        // Ends already stands at 1 from the chapter before, so the empty one makes it 2.
        game.Click("PlayStory").WaitUntil(() => owner.Ends == 2, "the empty chapter to end").WaitUntilGone("Story");
        Assert.False(game.Sees("ProcessMask"));
        // Opening it once more shows that the first empty run left nothing behind that blocks the
        // button, and that the new director is noticed.
        game.Click("PlayStory").WaitUntil(() => owner.Ends == 3, "the empty chapter to end again");
    }

    /// <summary>Every picture also fails on a text that does not fit its box.</summary>
    [Theory]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Tw)]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Cn)]
    [InlineData(Game.Framework.Localisation.LangEntity.LanguageType.Jp)]
    public void A_chapter_holds_its_lines_in_another_language(Game.Framework.Localisation.LangEntity.LanguageType language)
    {
        using var game = Journey.InTown();
        Game.Framework.Localisation.LocalizationUtils.Store(language);
        game.Relaunch();
        // The button is added after the relaunch, so that it stands on the stage of the game now
        // running.
        var owner = AddStoryButton(game, EScene.NoviceGuide4_1);

        // The tap completes the line, so the picture shows the whole text rather than its first
        // letters.
        game.Click("PlayStory").WaitFor("Board0/Name").Click("Story/Tap").Wait(.3f).Picture($"story-{language}");
        for (var taps = 0; owner.Ends == 0 && taps < 30; taps++)
            game.Click("Story/Tap").Wait(.1f);
        game.WaitUntilGone("Story");
    }

    static StoryOwner AddStoryButton(Journey game, EScene scene)
    {
        var button = Ui.Button("Story").Named("PlayStory").At(Anchor.Left, 24);
        var owner = new StoryOwner { scene = scene };
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, button).With(owner));
        // The button opens whatever scene the owner holds at the time of the click, so a test can
        // change the chapter without a new button.
        button.Clicked = owner.Open;
        return owner;
    }

    /// <summary>Opens a chapter as the director would, and closes it at its end, which the director leaves to its owner.</summary>
    sealed class StoryOwner : Component
    {
        /// <summary>
        /// The chapter now playing; null between chapters, which is when OnUpdate looks for the
        /// next.
        /// </summary>
        StoryDirector? director;
        /// <summary>
        /// The director that finished last. Its scene may still be found after UnloadScene is
        /// called, and it must not be taken for a new chapter.
        /// </summary>
        StoryDirector? ended;

        public EScene scene;

        public int Ends { get; private set; }

        public void Open() => LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);

        protected override void OnUpdate()
        {
            // The scene may not be there yet when Open returns, so it is looked for on each update
            // until a running director turns up that is not the one just finished.
            if (director is null && Scenes.FindByName("Story")?.Find<StoryDirector>() is { IsRunning: true } found && found != ended)
            {
                director = found;
                director.OnOnNextChapter += End;
            }
        }

        void End()
        {
            Ends++;
            // The handler comes off before the field is cleared, so a further call from this
            // director cannot count a second end.
            director!.OnOnNextChapter -= End;
            (ended, director) = (director, null);
            LoadingSceneManager.Instance.UnloadScene(scene);
        }
    }
}
