using Game.Framework.Timers;

namespace Game.Fish.Show;

/// <summary>The show's three questions, the fish they need and the time left for all of them.</summary>
public sealed class FishShowQuestionModel : ITimerTrigger
{
    public FishShowQuestionModel() => trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);

    readonly TimerTrigger trigger;

    public List<Question> questionList { get; } = [];

    /// <summary>Every fish of every question, repeats included: one fish swims for each.</summary>
    public List<int> fishCategory { get; } = [];

    public int AquariumId { get; set; }

    public double UpdateTime { get; set; }

    public int Id { get; set; }

    public Action<bool, int>? OnTimeEnd { get; set; }

    public TimerTrigger Trigger => trigger;

    /// <summary>Reads the three questions; a question that is not a list of numbers makes the reply unusable.</summary>
    public bool Parse(ProtoObj obj)
    {
        if (!obj.ProtoDict.TryGetValue("d9", out var questions))
            return false;
        for (var i = 0; i < 3; i++)
        {
            if (!questions.StrDict.TryGetValue($"d{i}", out var text) || !Add(text))
                return false;
            Log.Info($"question {i + 1} {text}");
        }

        UpdateTime = obj.IntDict.GetValueOrDefault("t");
        AquariumId = obj.IntDict.GetValueOrDefault("gid");
        return true;
    }

    public bool Add(string text)
    {
        var question = new Question();
        foreach (var piece in text.Split(','))
        {
            if (!int.TryParse(piece, out var goodsId))
                return false;
            question.AnswerList.Add(goodsId);
        }

        fishCategory.AddRange(question.AnswerList);
        questionList.Add(question);
        return true;
    }

    public void Register()
    {
        TimerScheduleHandler.Instance.Register(trigger);
        trigger.onCompleted += OnTimeCompleted;
        trigger.Start();
    }

    public void Destroy()
    {
        trigger.onCompleted -= OnTimeCompleted;
        TimerScheduleHandler.Existing?.Unregister(trigger);
    }

    public Question GetQuestions(int round) => questionList[round];

    public bool IsEnd(int round) => round >= questionList.Count;

    public void OnTimeCompleted(int id) => OnTimeEnd?.Invoke(false, -1);
}
