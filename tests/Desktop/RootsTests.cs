using System.Xml.Linq;

namespace Desktop.Tests;

/// <summary>What the trimmer is told to keep of the game's own assemblies, read from them as their compiler wrote them.</summary>
public sealed class RootsTests
{
    [Fact]
    public void Marked_types_keep_their_constructors_marked_methods_stay_and_the_saves_stay_whole_with_what_they_hold()
    {
        string[] assemblies =
        [
            typeof(Game.Startup.Launcher).Assembly.Location, typeof(Engine.Core.Node).Assembly.Location,
            typeof(Server.LocalServer).Assembly.Location, typeof(Common.Wire.ProtoObj).Assembly.Location,
            typeof(Marks.Marked).Assembly.Location, typeof(DesktopHost).Assembly.Location,
        ];
        var folder = Directory.CreateTempSubdirectory("roots-").FullName;
        var path = Path.Combine(folder, "roots.xml");
        try
        {
            Roots.Write(path, ["Game.Framework.Saves.SaveGame"], assemblies);
            var types = XDocument.Load(path).Descendants("type").ToDictionary(
                type => $"{type.Parent!.Attribute("fullname")!.Value}:{type.Attribute("fullname")!.Value}",
                type => type.Attribute("preserve")?.Value ?? string.Join(' ', type.Elements("method").Select(method => method.Attribute("name")!.Value)));

            // A scene, the server's command, endpoint and listener, a table, a player's part: what the marks find.
            Assert.Equal("Build", types["Game:Game.Social.Friends.SocialMain"]);
            Assert.Equal("Upgrade", types["Server:Server.Town.Warehouse"]);
            Assert.Equal(".ctor", types["Game:Game.Battle.Tables.CompassChapterObject"]);
            Assert.Equal(".ctor", types["Game:Game.User.Trains.PlayerTrainDailyRewardController"]);
            Assert.Contains("Manifest", types["Server:Server.Events.Announcements"].Split(' '));
            Assert.Contains("RollOver", types["Server:Server.Lobby.Summary"].Split(' '));
            // The saves, written member by member, with the game's own types that their members and bases hold.
            foreach (var whole in new[]
            {
                "Game.Framework.Saves.SaveGame", "Game.Framework.Saves.SvRookieRecord", "Game.Framework.Saves.SvGuideRecord",
                "Game.Framework.UserRepositories.UserRepository`1", "Game.Framework.UserRepositories.UserBuildingRecordModel",
                "Game.Data.Buildings.BuildDef/EType",
            })
                Assert.Equal("all", types[$"Game:{whole}"]);
            // What bears no mark of the game's own is left to the trimmer.
            Assert.DoesNotContain("Game:Game.Startup.Launcher", types.Keys);
            Assert.DoesNotContain(types, type => type.Key.StartsWith("Tidehaven:", StringComparison.Ordinal));

            // Written again only when it changes, so that the trimmer's inputs keep their times.
            var written = File.GetLastWriteTimeUtc(path);
            Roots.Write(path, ["Game.Framework.Saves.SaveGame"], assemblies);
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
