/*
 * Kills a shopping child process at varying moments and checks that the folder it used still holds
 * a whole account. SetUp creates that account; each round then runs the shop tool on the folder,
 * collects the purchases it reports, kills it and opens the same folder in a full game. The folder
 * carries over between rounds, so answered keeps growing while the gold worth must stay constant.
 */
using Common.Goods;
using Game.Framework.Saves;
using Game.User;
using Server.Storage;
using Soak;

namespace Journeys.Faults;

public sealed class KillTests : IDisposable
{
    const int Kills = 4;
    /// <summary>
    /// Worth adds this back per bush: 100 gold becomes 80 plus one bush at 20, still 100.
    /// </summary>
    const int Price = 20;

    readonly string folder = Directory.CreateTempSubdirectory("killed-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_game_killed_while_it_buys_and_saves_keeps_its_account_and_every_answered_purchase()
    {
        var (playerId, account, gold) = SetUp();
        var random = new Random(1);
        List<int> answered = [];
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var shopper = ChildProcess.Tool("Soak", "shop", folder))
            {
                // The upper bound is exclusive, so at least one purchase is read and the kill
                // comes before a full launch's worth has been read.
                for (var left = random.Next(1, Shopper.PurchasesPerLaunch); left > 0; left--)
                    answered.Add(int.Parse(shopper.ReadLine()));
                Thread.Sleep(random.Next(25));
                shopper.Kill();
                // Lines still in the pipe count as answered too. The piece after the last newline
                // is dropped, as the kill may have cut it: "12\n13\n1" gives 12 and 13.
                answered.AddRange(shopper.ReadToEnd().Split('\n').SkipLast(1).Select(int.Parse));
            }

            using var game = Journey.Prepare(keptFolder: folder).Launch().WaitForTown();
            var bushes = game.FromServer(BushesOf);

            Assert.Equal((playerId, account), (Player.Instance.NinId, Player.Instance.Username()));
            Assert.False(SaveManager.Instance.GetSaveData<SVGameSetting>().BGM);
            // Checked in one direction only: a bush may exist whose answer was never printed.
            Assert.Empty(answered.Except(bushes));
            Assert.Equal(gold, game.FromServer(Worth));
            Assert.Empty(game.Differences());

            // Every file is written whole or not at all, so a kill leaves nothing that has to be set aside.
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));
        }
    }

    static List<int> BushesOf(Server.Players.Player player) =>
        [.. player.Rows(RecordKeys.Decorations).Where(row => row["gid"] == Shopper.Bush).Select(row => row.Key)];

    /// <summary>A whole purchase leaves it as it was; half of one does not.</summary>
    static int Worth(Server.Players.Player player) => player.Count(GoodsConverter.GOLD) + Price * BushesOf(player).Count;

    (int PlayerId, string Account, int Gold) SetUp()
    {
        using var game = Journey.Prepare(keptFolder: folder);
        game.Server.PrepareNewcomer(Journey.Nickname, player => player.Level = 30);
        game.Launch().SignIn().WaitForTown();
        SaveManager.Instance.GetSaveData<SVGameSetting>().BGM = false;
        SaveManager.Instance.Save(typeof(SVGameSetting));
        return (game.PlayerId, Player.Instance.Username(), game.FromServer(Worth));
    }
}
