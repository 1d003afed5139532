using Game.Heroes.Rewards;
using Game.Heroes.Solo;
using Game.UI.Rewards;

namespace Game.Heroes.Demo;

/// <summary>
/// A bar of buttons that opens the reward list and the fish show with sample goods. Nothing in the game leads here: it is
/// put into the town by hand (<c>LoadingSceneManager.LoadSceneObjectAsync(Address)</c>), to try the two pop-ups before the
/// features that open them.
/// </summary>
public static class PopupTestScreen
{
    public const string Address = "PopupTest";

    const int Coins = 900000001;
    const int Fish = 301000001;
    const int FishCell = 1;

    static readonly TextId RewardsCaption = new(3800);
    static readonly TextId FishCaption = new(3801);

    [Template(Address)]
    static Node Build()
    {
        var rewards = Ui.Button(RewardsCaption, Tone.Gold).Named("OpenRewards");
        var fish = Ui.Button(FishCaption, Tone.Sea).Named("OpenSolo");
        rewards.Clicked += () => RewardMain.Open(
            [GoodsReward.Create(Coins, 500, 0), GoodsReward.Create(Fish, 1, 0), GoodsReward.Create(Fish, 3, FishCell)]);
        fish.Clicked += () => SoloMain.Open(Fish);
        return Ui.Canvas(Depth.Screen, Ui.Row(rewards, fish).Gap(Theme.Gap).At(Anchor.Top, 0, -110)).Node.Named("PopupTest");
    }
}
