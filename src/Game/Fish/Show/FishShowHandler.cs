using Game.Fish.Aquarium.Actors;
using Game.Framework.Repositories;
using Game.Framework.Sound;
using static Game.Framework.Sound.SoundProvider;

namespace Game.Fish.Show;

/// <summary>
/// The course of a show: the fish in the water, each question shown and answered, the pause between them, and the end,
/// which comes once, whatever brings it first.
/// </summary>
public sealed class FishShowHandler : Component
{
    const float UnlockSeconds = 3;
    const float PauseSeconds = 1;
    const int Lost = 0;
    const int Won = 1;

    readonly HashSet<int> fishLocks = [];
    readonly HashSet<FishMc> fishHashSet = [];
    QuestionHandler questionHandler = null!;
    FishShowItemHandler itemHandler = null!;
    bool touchEnable;

    public FishShowMain fishShowMain { get; set; } = null!;
    public required FishShowBombHandler fishShowBombHandler { get; init; }
    public required FishShowView fishShowView { get; init; }
    public required FishShowPhotoView photoView { get; init; }
    public required Node missionBanner { get; init; }

    /// <summary>By the server's result code: a lose panel at 0, the win panel at 1.</summary>
    public required IReadOnlyList<Component> resultHandler { get; init; }

    public float interval { get; init; } = .5f;

    public FishShowMain FishShowMain => fishShowMain;

    public FishShowBombHandler FishShowBombHandler => fishShowBombHandler;

    public IReadOnlyCollection<FishMc> FishHashSet => fishHashSet;

    public FishShowItemHandler ItemHandler => itemHandler;

    /// <summary>The show has ended: neither the clock nor a touch counts any more.</summary>
    public bool Ended { get; private set; }

    public bool TouchEnable => touchEnable && !Ended;

    public QuestionHandler Questions => questionHandler;

    protected override void OnStart()
    {
        itemHandler = new FishShowItemHandler(this);
        itemHandler.Init();
        questionHandler = new QuestionHandler(fishShowMain, fishShowView.GetContent());
        fishShowView.onDone = () => GameEnd(false, -1);
    }

    /// <summary>One fish for every answer of every question, all at work, then the modifier.</summary>
    public void UpdateAquariumRoom()
    {
        var room = fishShowMain.GetAquariumRoom();
        fishHashSet.Clear();
        var fish = fishShowMain.QuestionModel.fishCategory;
        for (var i = 0; i < fish.Count; i++)
        {
            var actor = room.AquariumFishBox.Create(i, fish[i], Player.Instance.NinId, FishMc.Local.Normal);
            actor.Touched += OnTouchFish;
            fishHashSet.Add(actor);
        }

        foreach (var actor in fishHashSet)
            actor.UpdateState(Aquarium.AquariumMain.Mode.Normal, User.Fish.PlayerFishRecord.Working);
        itemHandler.Execute();
    }

    /// <summary>The banner has been read: the clock starts and so does the first question.</summary>
    public void MissionStart()
    {
        var model = fishShowMain.QuestionModel;
        model.Register();
        model.OnTimeEnd = GameEnd;
        photoView.DoFadeOut();
        NextRound();
    }

    public void GameStart()
    {
        missionBanner.Active = true;
        missionBanner.Scale = new Vector2(.4f);
        missionBanner.TweenScale(1, .4f).Ease(Engine.Tweens.Ease.OutBack).OnComplete(() =>
            After(1.6f, () =>
            {
                missionBanner.Active = false;
                MissionStart();
            }));
    }

    public void MissionEnd()
    {
    }

    public void NextRound()
    {
        questionHandler.interval = interval;
        questionHandler.OnCompleted += OnQuestionCompleted;
        StartRoutine(questionHandler.ShowQuestion());
    }

    public void DoNextRound()
    {
        NextRound();
        ChangeFishColor();
        RoundClear();
    }

    public void RoundClear() => fishLocks.Clear();

    public void ChangeFishColor()
    {
        foreach (var fish in fishShowMain.GetAquariumRoom().AquariumFishBox.GetFishHashSet())
            fish.Mc.Color = itemHandler.OriginalColor;
    }

    public void LockFish(FishMc fish)
    {
        fish.Mc.Color = Color.White;
        fishLocks.Add(fish.Id);
        After(UnlockSeconds, () =>
        {
            if (fish.IsDestroyed)
                return;
            fish.Mc.Color = itemHandler.OriginalColor;
            fishLocks.Remove(fish.Id);
        });
    }

    void OnQuestionCompleted()
    {
        questionHandler.OnCompleted -= OnQuestionCompleted;
        photoView.SetRound($"{questionHandler.Round + 1}/3");
        photoView.DoFadeIn();
        photoView.Clear();
        photoView.Create(fishShowMain.QuestionModel.GetQuestions(questionHandler.Round).AnswerList.Count);
        touchEnable = true;
    }

    /// <summary>Raised for each right fish, with how many of the question are now right.</summary>
    public event Action<int>? OnPicked;

    public void OnTouchFish(FishMc fish)
    {
        if (!TouchEnable || fishLocks.Contains(fish.Id) || fishShowMain.QuestionModel.IsEnd(questionHandler.Round))
            return;
        var question = fishShowMain.QuestionModel.GetQuestions(questionHandler.Round);
        if (fish.GoodsId != question.GetCurrentAnswer())
        {
            Log.Info("The answer was failed.");
            GameEnd(false, fish.GoodsId);
            return;
        }

        FishShowSender.SendPick(Player.Instance.NinId, fish.GoodsId);
        if (fishShowMain.GetAquariumRoom().AquariumFishBox.FindFishById(fish.Id) is not { } actor)
            return;
        LockFish(actor);
        photoView.ShowImage(fish.GoodsId);
        SoundProvider.Instance.PlaySound(ESound.SE_RoomShotFin);

        OnPicked?.Invoke(question.Next());
        if (!question.IsEnd())
            return;
        if (fishShowMain.QuestionModel.IsEnd(questionHandler.IncreaseRound()))
        {
            GameEnd(true, fish.GoodsId);
            return;
        }

        StartRoutine(EDelayNextRound());
    }

    /// <summary>The pause between questions: the strip goes, and the next question comes a second later.</summary>
    IEnumerator<Wait> EDelayNextRound()
    {
        touchEnable = false;
        photoView.DoFadeOut();
        yield return Wait.Seconds(PauseSeconds);
        DoNextRound();
    }

    /// <summary>
    /// The show ends once: a second end (the clock running out after a wrong fish, say) would tell the server of a loss
    /// after its win. The clock stops and touches no longer count.
    /// </summary>
    public void GameEnd(bool win, int goodsId)
    {
        if (Ended)
            return;
        Ended = true;
        touchEnable = false;
        fishShowView.Stop = true;
        fishShowMain.QuestionModel.Trigger.Stop();
        SoundProvider.Instance.PlaySound(win ? ESound.SE_DollBattleWin : ESound.SE_DollBattleLose);
        FishShowSender.SendResult(Player.Instance.NinId, goodsId);
        Log.Info("FishShowHandler:: Send to server");
    }

    /// <summary>Shows the server's verdict: the win panel for 1, a lose panel for any other code.</summary>
    public void ReceiveResult(ProtoCmd reply)
    {
        var code = reply.Obj.IntDict.GetValueOrDefault("rt");
        if (code == Won && resultHandler[Won] is FishShowWinHandler win)
        {
            win.SetImage(IconRepository.Instance.GetSprite(reply.Obj.IntDict.GetValueOrDefault("gid")));
            win.Show();
            return;
        }

        if (resultHandler[Lost] is FishShowLoseHandler lose)
            lose.Show();
    }
}
