using Common.Goods;
using Game.Events.EventTask;
using Game.Framework.Localisation;
using Game.Framework.SceneLoading;
using Journeys.Widgets;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Events;

public sealed class EventMenuJourneys
{
    const string Gift = "SignInGift";

    [Fact]
    public void The_menu_has_a_tab_for_each_running_event_and_a_gift_day_is_signed_once_and_stays_signed()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        game.Click("Hud/Events").WaitFor("Poster3/Open").Wait(.5f).Picture("event-menu-poster");
        game.Click("EventMenu/Gifts").WaitFor($"{Gift}/Gift1/SignIn").WaitUntilGone("Poster3/Open");
        Assert.True(game.Sees("EventMenu/Wheel"));
        var countdown = game.TextOf($"{Gift}/Countdown");
        game.Wait(1.5f);
        Assert.NotEqual(countdown, game.TextOf($"{Gift}/Countdown"));
        game.Picture("event-gift");

        game.Click($"{Gift}/Gift1/SignIn").WaitFor($"{Gift}/Gift1/Received");
        Assert.Contains(Engine.Sound.Audio.Played, effect => effect.Name == "SE_SignIn");
        Assert.Equal(gold + 800, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        Assert.All(Enumerable.Range(1, 7), day => Assert.False(game.Find($"{Gift}/Gift{day}/SignIn").Get<Button>().Interactable));
        game.Picture("event-gift-signed");

        game.Click("EventMenu/Wheel").WaitFor("Spin/Wheel").WaitUntilGone($"{Gift}/Gift1");
        game.Picture("event-menu-wheel");

        // The wheel's poster turns the menu to the wheel's tab, and does not stay behind it.
        game.Click("EventMenu/WheelNews").WaitFor("Poster3/Open").WaitUntilGone("Spin/Wheel").Click("Poster3/Open").WaitFor("Spin/Wheel");
        game.WaitUntilGone("Poster3").WaitFor("EventMenu/Wheel/On");
        game.Click("EventMenu/WheelNews").WaitFor("Poster3/Open").WaitUntilGone("Spin/Wheel");

        // The tasks' poster leads to the task list, opened on the achievements.
        game.Click("EventMenu/Tasks").WaitFor("Poster1/Open").WaitUntilGone("Poster3/Open").Wait(.5f).Picture("event-menu-tasks");
        game.Click("Poster1/Open").WaitFor("AchievementSlot").Click("Tasks/Close").WaitUntilGone("AchievementSlot");
        game.Click("EventMenu/Close").WaitUntilGone("Poster1/Open").WaitUntilGone("EventMenu/WheelNews");

        // The town's gift button opens the menu on the gift's tab.
        game.Relaunch().Click("Hud/SignInGifts").WaitFor($"{Gift}/Gift1/Received");
        Assert.True(game.Sees("EventMenu/Gifts"));
        Assert.False(game.Find($"{Gift}/Gift2/SignIn").Get<Button>().Interactable);
        game.Click($"{Gift}/Close").WaitUntilGone($"{Gift}/Gift1");
    }

    /// <summary>A page of the menu that closes, by its own button or the back key, leaves nothing beside the tabs: the
    /// menu goes with it, as it does by its back arrow, and the town's buttons come back.</summary>
    [Fact]
    public void Closing_a_page_of_the_menu_closes_the_menu_and_brings_back_the_towns_buttons()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        (string Tab, string Page, Action Close)[] pages =
        [
            ("Gifts", $"{Gift}/Gift1", () => game.Click($"{Gift}/Close")),
            ("Gifts", $"{Gift}/Gift1", () => game.Press(Key.Escape)),
            ("Wheel", "Spin/Wheel", () => game.Click("Spin/Close")),
            ("Code", "Poster2/Code", () => game.Click("Poster2/Close")),
            ("WheelNews", "Poster3/Open", () => game.Click("Poster3/Close")),
        ];
        foreach (var (tab, page, close) in pages)
        {
            game.Click("Hud/Events").WaitFor("Poster3/Open").Click($"EventMenu/{tab}").WaitFor(page).Wait(.5f);
            Assert.False(game.Sees("Hud/Events"));
            close();
            game.WaitUntilGone(page).WaitUntilGone("EventMenu/Tabs").WaitFor("Hud/Events");
            Assert.False(game.Sees("EventMenu"), $"the menu stayed after the {tab} page closed");
        }

        // The town's gift button opens the menu on the gift, which takes the menu with it as well.
        game.Click("Hud/SignInGifts").WaitFor($"{Gift}/Gift1").Click($"{Gift}/Close");
        game.WaitUntilGone("EventMenu/Tabs").WaitFor("Hud/SignInGifts");
    }

    [Fact]
    public void A_gift_signed_elsewhere_is_drawn_signed_from_the_servers_push()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        game.Click("Hud/SignInGifts").WaitFor($"{Gift}/Gift1/SignIn");
        Assert.True(game.Find($"{Gift}/Gift1/SignIn").Get<Button>().Interactable);

        // Another device signs today: the push names no record of its own.
        game.OnServer(player =>
        {
            var gift = player.Rows(Common.Wire.RecordKeys.EventGifts).Single();
            (gift["d0"], gift["d2"]) = (1, 0);
        });
        game.WaitFor($"{Gift}/Gift1/Received");
        Assert.All(Enumerable.Range(1, 7), day => Assert.False(game.Find($"{Gift}/Gift{day}/SignIn").Get<Button>().Interactable));
        game.Click($"{Gift}/Close").WaitUntilGone($"{Gift}/Gift1");
    }

    /// <summary>The menu's tabs and each of its pages, in the languages other than English.</summary>
    [Theory]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_menu_and_its_pages_fit_in_every_language(LanguageType language)
    {
        var lang = $"{language}".ToLowerInvariant();
        using var game = Journey.InTown(player => player.Level = 12);
        LocalizationUtils.Store(language);
        game.Relaunch();

        (string Tab, string Page)[] pages =
        [
            ("WheelNews", "Poster3/Open"), ("Gifts", $"{Gift}/Gift1/SignIn"), ("Wheel", "Spin/Wheel"), ("Tasks", "Poster1/Open"),
            ("Festival", "FestivalTasks/Tasks/EventTaskSlot"), ("Code", "Poster2/Code"),
        ];
        game.Click("Hud/Events").WaitFor("Poster3/Open");
        foreach (var (tab, page) in pages)
        {
            game.Click($"EventMenu/{tab}").WaitFor(page).Picture($"event-{tab.ToLowerInvariant()}-{lang}", settle: .6f);
            if (tab is "Gifts" or "Festival")
                CellCounts.AssertInside(game);
        }
        game.Click("EventMenu/Wheel").WaitFor("Spin/OpenBoard").Click("Spin/OpenBoard").WaitFor("Spin/PrizeBoard/Prize8");
        game.Picture($"event-wheel-board-{lang}");
    }

    /// <summary>A page that is still on its way when the player turns to another tab, or closes the menu, goes as soon
    /// as it comes: it neither stands under the next page nor over a town without the menu. Both choices fall in one
    /// frame, before the loader has reached the first page, as they do when it is busy with other scenes.</summary>
    [Fact]
    public void A_page_still_on_its_way_when_the_player_moves_on_goes_as_soon_as_it_comes()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        game.Click("Hud/Events").WaitFor("Poster3/Open").Wait(.5f);
        InOneFrame(game, menu =>
        {
            menu.Turn(EScene.EventLoginGiftScene2);
            menu.Turn(EScene.SpinScene1);
        });
        game.WaitFor("Spin/Wheel").WaitFor("EventMenu/Wheel/On").Wait(.5f);
        Assert.Equal(["FarmScene", "EventMenuScene", "SpinScene1"], Scenes.Loaded.Select(scene => scene.Name));

        // And back again, before the gift has come.
        InOneFrame(game, menu =>
        {
            menu.Turn(EScene.EventLoginGiftScene2);
            menu.Turn(EScene.SpinScene1);
        });
        game.Wait(.5f);
        Assert.Equal(["FarmScene", "EventMenuScene", "SpinScene1"], Scenes.Loaded.Select(scene => scene.Name));

        InOneFrame(game, menu =>
        {
            menu.Turn(EScene.EventLoginGiftScene2);
            menu.btnClose.Clicked!();
        });
        game.WaitUntilGone("EventMenu").WaitFor("Hud/Events").Wait(.5f);
        Assert.Equal(["FarmScene"], Scenes.Loaded.Select(scene => scene.Name));
    }

    static void InOneFrame(Journey game, Action<NewEventMain> choose)
    {
        game.Stage.App.MakeCurrent();
        choose(Scenes.Find<NewEventMain>()!);
        game.Stage.Step();
    }
}
