/*
 * Stands between the board's controls and the server for one open reply. Rolls, picked numbers,
 * energy purchases and adverts are checked here and become requests; the replies arrive in
 * WorldTravelMain, which calls Move to send the pilot along the road. When the last hop ends,
 * OnJumpComplete asks for the landing. Init must run before use and Release before a successor's
 * Init, because pilot, dice and message outlive the handler.
 */
using Engine.Behaviours;
using Game.Data.Queries.WorldTravel;
using Game.Data.Shop;
using Game.Events.Adverts;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.WorldTravel;

namespace Game.Minigames.WorldTravel;

/// <summary>Turns the board's clicks into requests and the pilot's hops into a landing request.</summary>
public sealed class WorldTravelHandler
{
    const int EnergyDialog = 155;

    public required WorldTravelPilot pilot { get; init; }
    public required WorldTravelRoadMapController roadMapController { get; init; }
    public required PlayerWorldTravelController playerWorldTravelController { get; init; }
    public required PlayerWorldTravelService playerWorldTravelService { get; init; }
    public required PlayerWorldTravelEnergyService energyService { get; init; }
    public required WorldTravelMapSettingController settingController { get; init; }
    public required WorldTravelEventController eventController { get; init; }
    public required PurchaseGrowingUp.Type purchaseType { get; init; }
    public required IconRepository iconRepository { get; init; }
    public required Player player { get; init; }
    public required Node cover { get; init; }
    public required AdvertiseMessage advertiseMessage { get; init; }
    public required DiceHandler diceHandler { get; init; }
    public required WorldTravelDiceController diceController { get; init; }
    public required CardController cardController { get; init; }
    public required int diceGoodsId { get; init; }
    public required int adTxtId { get; init; }
    public int shopTagId { get; init; }
    public int shopSubTag { get; init; }

    /// <summary>
    /// Taken from the pilot itself, so there is no separate flag to keep in step.
    /// </summary>
    public bool IsRunning => pilot.Jumping;

    public void Init()
    {
        pilot.onJumpComplete += OnJumpComplete;
        try
        {
            var figure = iconRepository.CloneSkeletonUI(player.GetPlayerInfo().Avatar, instance: true);
            if (figure.FindBelow<BehaviourTree>() is { } tree)
                tree.Enabled = false;
            pilot.Attach(figure);
        }
        catch (ArgumentException)
        {
            // An ArgumentException from making or attaching the figure leaves a boat as the pilot;
            // other exceptions leave Init before the controls are connected.
            pilot.Attach(Ui.Icon("worldtour/boat", 80).Node);
        }

        diceHandler.onClick += OnClickForNoAd;
        diceController.onRunDice += OnClickForNoAd;
        advertiseMessage.onUseMoney += DoBuyEnergyRequest;
        advertiseMessage.onWatchAd += WatchAd;
    }

    /// <summary>Lets go of the scene's parts, for the handler that a later open reply makes.</summary>
    public void Release()
    {
        pilot.onJumpComplete -= OnJumpComplete;
        diceHandler.onClick -= OnClickForNoAd;
        diceController.onRunDice -= OnClickForNoAd;
        advertiseMessage.onUseMoney -= DoBuyEnergyRequest;
        advertiseMessage.onWatchAd -= WatchAd;
        // Copied to an array because destroying a child changes the list being walked. Removing
        // the figure keeps the next Init from adding a second one.
        foreach (var child in pilot.dummy.Children.ToArray())
            child.Destroy();
    }

    public void InitPosition()
    {
        var tileId = playerWorldTravelController.GetTileId();
        Log.Info($"tileId={tileId}");
        // Puts the pilot straight on the recorded tile, with no hop and so no landing request.
        pilot.SetPosition(roadMapController.GetPosition(tileId));
    }

    /// <param name="diceNum">The chosen number of a remote-control die; below 1 for a roll of the server's.</param>
    public void OnClickForNoAd(int diceNum)
    {
        // A click during the hops is dropped, not queued.
        if (IsRunning)
            return;
        if (!energyService.CanChallenge())
        {
            DoBuyEnergyRequest();
            return;
        }

        // The roll button sends -1 and so gets a server roll; a picked 4 goes on to ExecuteDice.
        if (diceNum < 1)
            WorldTravelSender.SendRoll(player.NinId);
        else
            ExecuteDice(diceNum);
    }

    /// <summary>The same, for a roll control that offers an advert when the energy is short.</summary>
    public void OnClickForAd(int diceNum)
    {
        if (IsRunning)
            return;
        if (!energyService.CanChallenge())
        {
            advertiseMessage.DoShow();
            return;
        }

        // Raised before the branch; ExecuteDice lowers it again if no die is held.
        cover.Active = true;
        if (diceNum < 1)
            WorldTravelSender.SendRoll(player.NinId);
        else
            ExecuteDice(diceNum);
    }

    public void ExecuteDice(int diceNum)
    {
        // Only a held die leads to a request; otherwise the player is told that there are not
        // enough.
        if (playerWorldTravelService.HasRemoteControlDice(diceGoodsId))
        {
            cover.Active = true;
            WorldTravelSender.SendUseDice(player.NinId, diceNum);
            return;
        }

        cover.Active = false;
        playerWorldTravelService.ShowRemoteControlDiceNotEnough(diceGoodsId);
        Log.Info("no remote-control dice");
    }

    public void Move(int startPos, int diceNumber, bool sendEvent)
    {
        Log.Info($"startPos={startPos}");
        Log.Info($"diceNumber={diceNumber}");
        // The path is worked out from the start tile and the number of steps; the cover then stays
        // up until OnJumpComplete.
        pilot.Jump(roadMapController.GetPath(startPos, diceNumber), sendEvent);
        cover.Active = true;
    }

    public void OnJumpComplete()
    {
        // Sent only after the hops have ended, so what the tile brings is not shown while the
        // pilot is still on its way.
        WorldTravelSender.SendEnterTile(player.NinId);
        cover.Active = false;
    }

    public void DoBuyEnergyRequest() => ShareManager.Instance.DoPurchaseDialog(
        purchaseType, playerWorldTravelController.GetPurchaseCount(), () => WorldTravelSender.SendBuyEnergy(player.NinId), EnergyDialog);

    public bool IsAdEnable() => AdsLeft() > 0;

    /// <summary>
    /// Can fall below zero: with a limit of 3 and 4 watched it gives -1, which IsAdEnable refuses
    /// and Refresh shows as 0.
    /// </summary>
    int AdsLeft() => settingController.GetAdCount() - playerWorldTravelController.GetAdCount();

    public void WatchAd()
    {
        // Checked at the click, since the message may have been opened with no adverts left.
        if (!IsAdEnable())
        {
            Log.Info("today's adverts are used up");
            return;
        }

        AdvertisingMain.DispatchEvent(
            this, AdvertisingMain.EType.WorldTour, adTxtId, player.NinId, AdNetworkBridge.ELocal.WorldTour, [""]);
    }

    public void Refresh() => advertiseMessage.SetAdCount(Math.Max(AdsLeft(), 0));

    public void ShowEventCardById(int eventId, IReadOnlyList<GoodsRewardDef> rewards)
    {
        // An id without a row shows no card; the test comes before GetById. The row's AssetName
        // has to equal a card's node name for the card to be found.
        if (!eventController.ContainsById(eventId))
            return;
        var row = eventController.GetById(eventId);
        cardController.Show(row.AssetName, rewards, row.Content);
    }
}
