using Game.Framework.Saves;
using Game.Town.Store;
using Game.UI.Dialogs;
using Game.User;
using Game.User.Town;

namespace Soak;

/// <summary>
/// A whole game, client and server, that is there to be killed. It buys bushes, prints the id of each that the server has
/// answered for, and saves all the while.
/// </summary>
public static class Shopper
{
    public const int Bush = 801000001;
    public const int PurchasesPerLaunch = 6;

    const int DecorationStore = 5;
    const int Ground = 0;
    const int FirstRow = 66;
    const int FirstColumn = 14;
    const int Columns = 8;

    public static void Run(string folder)
    {
        using var game = Journey.Prepare(keptFolder: folder).Launch().WaitForTown();
        var decorations = Player.Instance.Get<PlayerDecoRecord>().Dict;
        var enough = decorations.Count + PurchasesPerLaunch;

        // The server turns down the tiles that are taken.
        for (var tile = 0; decorations.Count < enough; tile++)
        {
            var known = decorations.Keys.ToList();
            var (row, col) = (FirstRow + tile / Columns, FirstColumn + tile % Columns);
            StoreSender.SendBuyBuilding(DecorationStore, Bush, Ground, row, col, Player.Instance.NinId, mirror: 0);
            game.WaitUntil(() => !DialogManager.Instance.processMaskLayer.IsShown, "the answer").Stage.Step(2);
            foreach (var id in decorations.Keys.Except(known))
                Console.WriteLine(id);
            Save();
        }

        while (true)
            Save();
    }

    static void Save()
    {
        SaveManager.Instance.Save(typeof(SVPlayerInfo));
        SaveManager.Instance.Save(typeof(SVGameSetting));
    }
}
