/*
 * Opens the announcement scene over the town and checks its tabs, banner and texts, first with the
 * repository's content and then with a damaged copy of it. Both tests enter through a button that
 * the helper adds to the stage. The second builds its content folder before the game starts, since
 * the folder is passed in with the options.
 */
using Game.Framework.SceneLoading;
using Game.UI.Kit;

namespace Journeys.Events;

public sealed class AnnouncementJourneys
{
    [Fact]
    public void Each_current_item_has_a_tab_a_banner_and_a_body()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        OpenFromTestButton(game);

        game.WaitForText("Announcements/Subject0/Title", "Welcome to Tidehaven").WaitFor("Announcements/Subject2");
        // Body and banner are polled because the tabs can be there before either has been filled
        // in.
        game.WaitUntil(() => game.TextOf("Announcements/Body").Contains("The harbour is open!"), "the first item's body");
        game.WaitUntil(() => game.Find("Announcements/Banner").Get<Image>().Sprite is not null, "the banner");
        Assert.False(game.Sees("Announcements/Subject3") || game.Sees("Announcements/Subject4"));
        Assert.True(game.Sees("Announcements/Subject0/New") && !game.Sees("Announcements/Subject2/New"));
        game.Picture("announcements");

        game.Click("Announcements/Subject1");
        game.WaitUntil(() => game.TextOf("Announcements/Body").Contains("lucky wheel"), "the second item's body");
        // The chosen face of a tab is titled too, not only the face it shows before it is chosen.
        Assert.Equal("Lucky wheel", game.TextOf("Announcements/Subject1/On/Title"));
        game.Picture("announcements-wheel").Click("Announcements/Close").WaitUntilGone("Announcements/Body");
    }

    [Fact]
    public void An_item_that_is_missing_or_torn_is_passed_over_and_the_later_one_keeps_its_own_tab()
    {
        // The test deletes and rewrites news, so it works on a temporary copy and leaves the
        // repository's content as it is for other tests.
        var content = Directory.CreateTempSubdirectory("content-");
        try
        {
            var news = Path.Combine(content.FullName, "server", "announcement");
            CopyFolder(Repository.Content, content.FullName);
            var manifest = Path.Combine(news, "manifest.xml");
            // The fourth item goes in just before the closing tag, with dates from 2024 to 2030 so
            // that it counts as current.
            File.WriteAllText(manifest, File.ReadAllText(manifest).Replace("</manifest>", """
                  <news>
                    <id>4</id>
                    <startDate>2024-01-01 00:00:00</startDate>
                    <endDate>2030-12-31 23:59:59</endDate>
                  </news>
                </manifest>
                """));
            var english = Path.Combine(news, "news", "en");
            // Three cases side by side: item 2 has no file, item 3 breaks off inside its XML and
            // cannot be parsed, and item 4 is whole.
            File.Delete(Path.Combine(english, "2.xml"));
            File.WriteAllText(Path.Combine(english, "3.xml"), "<news><url>3</url><subject>Torn");
            File.WriteAllText(Path.Combine(english, "4.xml"), """
                <news><url>4</url><subject>Spare tab</subject><content>The fourth item.</content><link></link>
                <texture>banner_3.svg</texture><visible>0</visible></news>
                """);

            using var game = Journey.InTown(player => player.Level = 12, options => options with { ContentFolder = content.FullName });
            OpenFromTestButton(game);
            // A tab is numbered by its item's place in the manifest, not by how many items loaded:
            // item 4 stays Subject3 although Subject1 and Subject2 are missing.
            game.WaitForText("Announcements/Subject3/Title", "Spare tab").WaitForText("Announcements/Subject0/Title", "Welcome to Tidehaven");
            Assert.False(game.Sees("Announcements/Subject1") || game.Sees("Announcements/Subject2"));

            game.Click("Announcements/Subject3");
            game.WaitUntil(() => game.TextOf("Announcements/Body").Contains("The fourth item."), "the fourth item's body");
            game.Picture("announcements-skipped").Click("Announcements/Close").WaitUntilGone("Announcements/Body");
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before this runs and
            // the folder is deleted after the game has closed.
            content.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Copies the whole tree by joining each file's path relative to the source onto the target.
    /// Parent folders are created first, as File.Copy does not make them, and it throws if the
    /// target file already exists.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>Its real callers, the pop-ups after login and the event screen's button, open it by its scene.</summary>
    static void OpenFromTestButton(Journey game)
    {
        var button = Ui.Button("News").Named("OpenNews").At(Anchor.Left, 24);
        button.Clicked = () => LoadingSceneManager.Instance.ChangeScene(EScene.AnnouncementScene, SceneMode.Additive);
        // One step above the HUD's depth, the button is not covered by the HUD. The scene is
        // loaded additively, so the town stays beneath it.
        game.Stage.Add(Ui.Canvas(Depth.Hud + 1, button));
        game.Click("OpenNews");
    }
}
