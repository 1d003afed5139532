namespace Game.Fish.Show;

/// <summary>Shows a question's fish one after another, then lets them shrink away in the same order.</summary>
public sealed class QuestionHandler(FishShowMain fishShowMain, Node content)
{
    /// <summary>Seconds that the fish stay on show after the last has appeared, before the first shrinks.</summary>
    const float Linger = 2;

    readonly List<QuestionSlotView> list = [];
    int currentInitSlotIndex;

    public event Action? OnCompleted;

    public int Round { get; private set; }

    public float interval { get; set; } = .5f;

    public FishShowMain FishShowMain => fishShowMain;

    public IEnumerator<Wait> ShowQuestion()
    {
        currentInitSlotIndex = 0;
        var question = fishShowMain.QuestionModel.GetQuestions(Round);
        for (var i = 0; i < question.AnswerList.Count; i++)
        {
            Create(question.AnswerList[i], i, content);
            currentInitSlotIndex++;
            yield return Wait.Seconds(interval);
        }
    }

    public void Create(int goodsId, int index, Node container)
    {
        var slot = QuestionSlotView.Build();
        slot.Node.SetParent(container);
        list.Add(slot);
        slot.OnFadeInDone = _ =>
        {
            if (currentInitSlotIndex >= list.Count)
                PlayFadeOut();
        };
        slot.Show(goodsId, index);
    }

    /// <summary>The slots so far shrink in order; the last of them ends the question.</summary>
    public void PlayFadeOut()
    {
        var max = list.Count;
        for (var i = 0; i < max; i++)
        {
            var slot = list[i];
            slot.DelaySeconds = interval * i + Linger;
            slot.OnFadeOutDone = done =>
            {
                if (done.Id < max - 1 || list.Count != fishShowMain.QuestionModel.GetQuestions(Round).AnswerList.Count)
                    return;
                OnCompleted?.Invoke();
                Clear();
            };
            slot.FadeOut();
        }
    }

    public void Clear()
    {
        foreach (var slot in list.Where(slot => !slot.IsDestroyed))
            slot.Node.Destroy();
        list.Clear();
    }

    /// <summary>Shows the question's fish at this pace.</summary>
    public void DoRound(float seconds)
    {
        interval = seconds;
        fishShowMain.StartRoutine(ShowQuestion());
    }

    public int IncreaseRound() => ++Round;

    public bool IsFirstRound() => Round == 1;
}
