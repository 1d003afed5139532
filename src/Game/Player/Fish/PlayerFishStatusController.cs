using Game.Data.Catalogue;
using Game.Data.Species;
using Game.Net.Session;
using Game.UI.Dialogs;
using Game.User.Registries;
using Game.User.Teams;
using Game.User.Town;
using Game.User.Trains;

namespace Game.User.Fish;

/// <summary>Checks that a fish is free to be upgraded, evolved or sold, and tells the player where it is busy if not.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerFishStatus)]
public sealed class PlayerFishStatusController(Player player) : PlayerController(player)
{
    public enum EMessageId
    {
        Success,
        InAquarium,
        InTeamUp,
        InBuildingCenter,
        InGuildRoom,
        InTrainDeal,
        StarNotEnough,
    }

    const int TakeOffDialog = 169;

    static readonly TextId InTrainText = new(1143);
    static readonly TextId TooFewStarsText = new(1398);

    /// <summary>Runs with the fish's id when the player agrees to take it out of its aquarium or team.</summary>
    public Action<int>? onTakeOff;

    /// <summary>Runs with the name and the id of a fish that works in a building.</summary>
    public Action<string, int>? onWatchAd;

    /// <summary>Raised when the fish under test is free.</summary>
    public event Action? OnSuccess;

    static int LeastStarsToEvolve => GameCore.Instance.FishEvolutionMinRank;

    public void Execute(GoodsDef goodsDef, FishDef fishDef, PlayerFishRecordDef fishRecord, bool isEvolution)
    {
        var message = isEvolution && fishRecord.Star < LeastStarsToEvolve ? EMessageId.StarNotEnough : GetStatus(fishRecord);
        switch (message)
        {
            case EMessageId.Success: OnVerify(); break;
            case EMessageId.InAquarium or EMessageId.InTeamUp or EMessageId.InGuildRoom: OnTakeOff(goodsDef, fishDef, fishRecord); break;
            case EMessageId.InBuildingCenter: OnWatchAd(goodsDef, fishDef, fishRecord); break;
            case EMessageId.InTrainDeal: OnFishInTrain(); break;
            case EMessageId.StarNotEnough: OnStarNotEnough(); break;
        }
    }

    /// <summary>Where the fish is busy. Of several places, the one that it has to leave first.</summary>
    public EMessageId GetStatus(PlayerFishRecordDef fishRecord)
    {
        if (Player.GetController<PlayerBuildingController>().IsInBuildingCenter(fishRecord.Id))
            return EMessageId.InBuildingCenter;
        if (fishRecord.InRoom())
            return fishRecord.InGuildRoom() ? EMessageId.InGuildRoom : EMessageId.InAquarium;
        if (Player.GetController<PlayerTrainDealController>().IsStayIn(fishRecord.Id))
            return EMessageId.InTrainDeal;
        if (Player.GetController<PlayerNewTeamUpController>().IsInTeamUp(fishRecord.Id))
            return EMessageId.InTeamUp;
        return EMessageId.Success;
    }

    static void OnFishInTrain() => DialogManager.Bubbles.Create(InTrainText);

    static void OnStarNotEnough()
    {
        Log.Info($"OnStarNotEnough {LeastStarsToEvolve}");
        DialogManager.Bubbles.Create(TooFewStarsText, LeastStarsToEvolve.ToString());
    }

    void OnVerify() => OnSuccess?.Invoke();

    void OnTakeOff(GoodsDef goodsDef, FishDef fishDef, PlayerFishRecordDef fishRecord)
    {
        var dialogs = DialogManager.Dialogs;
        dialogs.Show(TakeOffDialog, [goodsDef.StrName], () =>
        {
            dialogs.Hide();
            onTakeOff?.Invoke(fishRecord.Id);
        });
    }

    void OnWatchAd(GoodsDef goodsDef, FishDef fishDef, PlayerFishRecordDef fishRecord) =>
        onWatchAd?.Invoke(FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(fishDef.GoodsId).StrName, fishRecord.Id);
}
