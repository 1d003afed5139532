/*
 * Drives the picture gallery, the fish book and the profile's solo show through the screens of a
 * running game, and checks what is seen against rows written into the server's player. OpenGallery
 * prepares that player before the town appears and hands over to OpenFromMenu, which tests also
 * call themselves after a relaunch, since a restart ends in the town. Many node paths end in a
 * fish or hero id, so the ids given on the server and those looked for on screen have to agree.
 * Each test owns its game and disposes of it at the end.
 */
using Common.Wire;
using Game.Framework.Localisation;
using Engine.Figures;
using Game.Framework.SceneLoading;
using Server.Players;
using Server.Storage;

namespace Journeys.Heroes;

/// <summary>The picture gallery and the fish book, opened from the town.</summary>
public sealed class GalleryJourneys
{
    const int Ember = 300000001;
    const int Angel = 303000001;
    /// <summary>
    /// An advanced form's id is the normal one plus 10,000, as from 303000001 to 303010001. The
    /// fish book test gives only this fish and expects Angel's card to be coloured too.
    /// </summary>
    const int RoyalAngel = 303010001;
    const int Seahorse = 304000001;

    /// <summary>
    /// Plain white leaves an actor's own colours as they are. For a fish that is not owned the
    /// tests ask only for some other colour, so the exact shade of the tint may change without
    /// breaking them.
    /// </summary>
    static readonly Color Owned = new(1, 1, 1, 1);

    [Fact]
    public void The_gallery_opens_on_the_hero_stories_replays_an_open_one_and_tints_the_fish_actors_by_ownership()
    {
        using var game = OpenGallery(player =>
        {
            // The player may already have a row for Ember, so it is looked up first and added only
            // if missing; a second row with the same gid would make the lookup ambiguous. With d1
            // at 1 the first story is open and the second stays masked, as checked below.
            var friendships = player.Rows(RecordKeys.DramaHeroes);
            (friendships.Find("gid", Ember) ?? friendships.Add(new Row { ["gid"] = Ember }))["d1"] = 1;
            player.AddFish(RoyalAngel);
        });

        game.WaitFor("Date/Content").Picture("gallery-stories", settle: .5f);
        Assert.False(game.Sees("CgGallery/ShowToday"), "the town's button opens without the marker");
        Assert.False(game.Sees($"{Ember}_1/Mask"));
        Assert.True(game.Sees($"{Ember}_2/Mask") && game.Sees("301000001_1/Mask") && game.Sees("302000001_3/Mask"));
        Assert.False(game.Sees("Menu/Tab2"), "the empty tab has no button");

        game.Click($"{Ember}_1").WaitFor("Story/Boards");
        // The scene's name is made of the hero's id and the story's number, so the click on card
        // 300000001_1 has to load exactly this one.
        Assert.True(LoadingSceneManager.Instance.Contains(EScene.DramaStory_300000001_1));
        game.Click("Story/Skip").WaitUntilGone("Story");

        // Locked pictures answer nothing.
        game.Click($"{Ember}_2").Wait(.5f);
        // The half second before this check gives a story time to open; without it the check would
        // pass before anything could appear.
        Assert.False(game.Sees("Story"));

        game.Click("CgGallery/Menu/Tab4").WaitFor("Trainee/Basic").Picture("gallery-trainees", settle: .5f);
        // The set-up gives only RoyalAngel, so Ember has to be a fish that the newcomer already
        // owns. Angel stays tinted here although its advanced form is owned, which differs from
        // the fish book, where the advanced form counts for both.
        Assert.Equal(Owned, Actor(game, $"Trainee/Basic/{Ember}").Color);
        Assert.NotEqual(Owned, Actor(game, $"Trainee/Basic/{Angel}").Color);
        game.Click("Trainee/Forms/Tab1").WaitFor("Trainee/Advanced");
        Assert.False(game.Sees("Trainee/Basic"));
        Assert.Equal(Owned, Actor(game, $"Trainee/Advanced/{RoyalAngel}").Color);
        Assert.NotEqual(Owned, Actor(game, "Trainee/Advanced/300010001").Color);

        game.Click("CgGallery/Menu/Tab0").WaitFor("CgGallery/Tabs/Show").Wait(.3f).Picture("gallery-battles", settle: .3f);
        var battles = game.Find("CgGallery/Tabs/Show").Get<Game.Heroes.GCGallery.CgMainBattleSlotView>().Slots.Where(slot => slot.Node.Active).ToList();
        // All is true for an empty list, so the count is asked first: with slots each one must be
        // masked, and without any the notice must be seen instead.
        Assert.True(battles.Count > 0 ? battles.All(slot => slot.mask.Active) : game.Sees("Show/Nothing"), "battle stories not yet seen are locked");
        game.Click("CgGallery/Menu/Tab6").WaitFor("MainTask/Task0").Wait(.5f).Picture("gallery-main-tasks", settle: .3f);
        game.Click("CgGallery/Close").WaitUntilGone("CgGallery");
    }

    [Fact]
    public void A_fish_chapters_pictures_open_as_its_steps_are_reached_and_one_is_enlarged()
    {
        using var game = OpenGallery(player =>
        {
            player.AddFish(Seahorse);
            var tasks = player.Rows(RecordKeys.MainTasks);
            // Whole-number division picks the keys 500 to 599, so 503 / 100 is 5 and the row added
            // next stands alone in its chapter. ToList takes a copy first, because rows cannot be
            // removed from a collection while it is being enumerated.
            foreach (var chapter in tasks.Where(task => task["d0"] / 100 == 5).ToList())
                tasks.Remove(chapter);
            tasks.GetOrAdd(503).Having("c", "se", "d1")["d0"] = 503;
        });

        // Ember's chapter has begun: its first picture is open. The seahorse's has reached its third step.
        game.Click("CgGallery/Menu/Tab6").WaitFor("MainTask/Task0").Wait(.5f);
        var slots = game.Find("CgGallery/Tabs/MainTask").Get<Game.Heroes.GCGallery.CgMainTaskGcView>().Slots.Where(slot => slot.Node.Active).ToList();
        // Counts run over both chapters together: five pictures are shown and three of them are
        // open. One belongs to Ember's chapter, which leaves two for the seahorse's at step 503.
        Assert.Equal((5, 3), (slots.Count, slots.Count(slot => slot.IsActive)));
        game.Picture("gallery-main-task-pictures");
        game.Click("MainTask/Task0").WaitFor("PicturePopup").Picture("gallery-main-task-enlarged");
        game.ClickAt(Screen.Size / 2).WaitUntilGone("PicturePopup");
        game.Click("CgGallery/Close").WaitUntilGone("CgGallery");
    }

    [Fact]
    public void Owning_a_pictures_decorations_unlocks_it_opens_its_scene_and_keeps_it_after_a_restart()
    {
        using var game = OpenGallery(player =>
        {
            player.Give(801000001, 3);
            player.Give(801000003, 1);
            player.Give(801000004, 1);
        });

        // Unlocking is done by the server, which adds a row whose d0 is the picture's number, so
        // the test polls for it. Picture 2 is checked only afterwards, when the unlocking is known
        // to have run.
        game.WaitUntil(() => game.FromServer(player => player.Rows(RecordKeys.Pictures).Find("d0", 1) is not null), "the picture to unlock");
        Assert.True(game.FromServer(player => player.Rows(RecordKeys.Pictures).Find("d0", 2) is null));
        game.Click("CgGallery/Menu/Tab5").WaitFor("Event/Content/1").WaitUntilGone("Event/Content/1/Mask").Picture("gallery-decorations", settle: .5f);
        Assert.True(game.Sees("Event/Content/2/Mask"));
        Assert.Equal("A spring morning in the town garden", game.TextOf("Event/Content/1/Desc"));

        game.Click("Event/Content/1").WaitFor("DecorationPicture").Picture("gallery-garden", settle: .5f);
        game.Click("DecorationPicture/Close").WaitUntilGone("DecorationPicture");

        game.Relaunch();
        OpenFromMenu(game).Click("CgGallery/Menu/Tab5").WaitFor("Event/Content/1");
        // Nothing is given again after the relaunch, so a missing mask can come only from what was
        // kept.
        Assert.False(game.Sees("Event/Content/1/Mask"));
    }

    [Fact]
    public void The_fish_book_colours_the_owned_fish_on_each_page_and_form_and_counts_an_advanced_fish_for_its_normal_card()
    {
        using var game = OpenGallery(player => player.AddFish(RoyalAngel));

        game.Click("CgGallery/FishBook").WaitFor("FishBook/Normal/Page0").Picture("fish-book", settle: .5f);
        Assert.Equal(Owned, Actor(game, $"Normal/Page0/{Ember}").Color);
        Assert.Equal(Owned, Actor(game, $"Normal/Page0/{Angel}").Color);
        Assert.NotEqual(Owned, Actor(game, "Normal/Page0/302000001").Color);

        game.Click("FishBook/Forms/Tab1").WaitFor("FishBook/Advanced/Page0");
        Assert.False(game.Sees("FishBook/Normal/Page0"));
        Assert.Equal(Owned, Actor(game, $"Advanced/Page0/{RoyalAngel}").Color);
        Assert.NotEqual(Owned, Actor(game, "Advanced/Page0/300010001").Color);

        // The chosen form stays with the next page.
        game.Click("FishBook/Pages/Tab1").WaitFor("FishBook/Advanced/Page1").Picture("fish-book-page", settle: .3f);
        // Form and page are both part of the path, so the old page in the chosen form and the new
        // page in the old form must both be gone.
        Assert.False(game.Sees("FishBook/Advanced/Page0") || game.Sees("FishBook/Normal/Page1"));
        game.Click("FishBook/Close").WaitUntilGone("FishBook/Window");
    }

    [Fact]
    public void A_fish_of_the_profiles_line_up_shows_its_solo_move_on_its_own_and_closes()
    {
        using var game = Journey.InTown(player =>
        {
            var team = player.Rows(RecordKeys.Teams).Get(2);
            // The team refers to the fish by its row key, not by its fid. First throws if the
            // newcomer has no Ember.
            team["d1"] = player.Rows(RecordKeys.Fish).First(fish => fish["fid"] == Ember).Key;
        });

        game.Click("Hud/Profile").WaitFor("ArenaTeam/Fish0").Click("ArenaTeam/Fish0").WaitFor($"Solo/Dummy/{Ember}");
        // The figure is fetched before Play is pressed, so the poll for the clip can start at once
        // and does not miss a short move.
        var figure = game.Find($"Solo/Dummy/{Ember}").Get<Figure>();
        game.Click("Solo/Play").WaitUntil(() => figure.CurrentClip == "Solo", "the solo move").Picture("profile-solo", settle: .3f);
        game.Click("Solo/Close").WaitUntilGone("Solo/Dummy");
        Assert.True(game.Sees("ArenaTeam/Fish0"), "the profile stays behind");
    }

    [Theory]
    [InlineData(LangEntity.LanguageType.Jp)]
    [InlineData(LangEntity.LanguageType.Tw)]
    public void The_story_cards_badges_and_galleries_hold_their_texts_in_another_language(LangEntity.LanguageType language)
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 10;
            player.Rows(RecordKeys.GameSteps).Add(new Row { ["d0"] = 2 });
        });
        LocalizationUtils.Store(language);
        // The language is stored while the town already stands, so the relaunch is needed to build
        // the screens with it.
        game.Relaunch();

        game.Click("Hud/Menu").Wait(.5f).Click("HomeMenu/Stories").WaitFor("Drama/Cards/Content/Card3");
        game.Click("Drama/Gifts").Picture($"drama-{language}", settle: .5f);
        game.Click("Drama/Badges").WaitFor("Page1/Claim").Picture($"badges-{language}", settle: .5f);
        game.Click("Badges/Close").WaitUntilGone("Badges/Tabs").Click("Drama/Close").WaitUntilGone("Drama/Cards");

        OpenFromMenu(game).Picture($"gallery-{language}", settle: .5f);
        game.Click("CgGallery/Menu/Tab5").WaitFor("Event/Content/1/Desc").Picture($"gallery-decorations-{language}", settle: .3f);
        game.Click("CgGallery/FishBook").WaitFor("FishBook/Normal/Page0").Picture($"fish-book-{language}", settle: .3f);
    }

    /// <summary>
    /// A missing figure shows up as a null reference where its colour is read, which fails the
    /// test.
    /// </summary>
    static Figure Actor(Journey game, string path) => game.Find(path).FindBelow<Figure>()!;

    static Journey OpenGallery(Action<Player>? setUp = null)
    {
        var game = Journey.InTown(player =>
        {
            // The level is set before the test's own set-up runs, so a test can still override it.
            player.Level = 10;
            setUp?.Invoke(player);
        });
        return OpenFromMenu(game);
    }

    static Journey OpenFromMenu(Journey game)
    {
        // The menu may still be open behind a window that was just closed, so its button is
        // pressed only when the gallery's entry is out of sight.
        if (!game.Sees("HomeMenu/Gallery"))
            game.Click("Hud/Menu").Wait(.5f);
        game.Click("HomeMenu/Gallery").WaitFor("CgGallery/Menu");
        return game;
    }
}
