namespace Game.Minigames.WorldTravel;

/// <summary>The dice that play the server's roll, and the roll button.</summary>
public sealed class DiceHandler : Engine.Core.Component
{
    public event Action? onCompleted;
    public event Action<int>? onClick;

    public required IReadOnlyList<DiceComponent> dices { get; init; }
    public required Button btn { get; init; }

    bool connected;

    /// <summary>The roll button asks for a roll of the server's choosing.</summary>
    public void DoStart()
    {
        if (!connected)
            btn.Clicked += () => onClick?.Invoke(-1);
        connected = true;
    }

    /// <summary>Plays one die per face; the first die's end reports the roll as done.</summary>
    public void SetPoint(IReadOnlyList<int> number)
    {
        HideAll();
        for (var i = 0; i < number.Count && i < dices.Count; i++)
        {
            dices[i].DoShow();
            dices[i].SetPoint(number[i]);
        }

        // Connected once: a later roll must not report twice.
        if (number.Count > 0 && dices.Count > 0)
        {
            dices[0].onCompleted -= OnCompleted;
            dices[0].onCompleted += OnCompleted;
        }
    }

    public void HideAll()
    {
        foreach (var dice in dices)
            dice.DoHide();
    }

    public void OnCompleted() => onCompleted?.Invoke();
}

/// <summary>One die: it tumbles through random faces, then settles on the rolled one.</summary>
public sealed class DiceComponent : Engine.Core.Component
{
    public event Action? onCompleted;

    /// <summary>The faces, face n at index n − 1.</summary>
    public required IReadOnlyList<Node> point { get; init; }
    public float executeDuration { get; init; } = 1;
    public float waitingCompleteDuration { get; init; } = .5f;
    public float rollingDuration { get; init; } = .1f;

    float currentSeconds;

    public static DiceComponent Build(int index)
    {
        var faces = Enumerable.Range(1, 6).Select(face => (Node)Ui.Image($"worldtour/dice/{face}").Named($"Face{face}").Size(84)).ToList();
        var node = Ui.Stack(faces).Named($"Die{index}").Size(84, 84);
        return node.Add(new DiceComponent { point = faces });
    }

    protected override void OnCreate() => HideAll();

    public void SetPoint(int number)
    {
        currentSeconds = 0;
        HideAll();
        StopRoutines();
        StartRoutine(Roll(number - 1));
    }

    IEnumerator<Wait> Roll(int index)
    {
        while (currentSeconds < executeDuration)
        {
            currentSeconds += rollingDuration;
            Show(Rng.Range(0, point.Count));
            Node.Rotation = Rng.Range(-25f, 25f);
            yield return Wait.Seconds(rollingDuration);
        }

        Node.Rotation = 0;
        Show(index);
        Node.PunchScale(.2f, .3f);
        yield return Wait.Seconds(waitingCompleteDuration);
        onCompleted?.Invoke();
        Log.Info($"dice point: {index}");
    }

    public void Show(int index)
    {
        HideAll();
        if (index >= 0 && index < point.Count)
            point[index].Active = true;
    }

    public void HideAll()
    {
        foreach (var face in point)
            face.Active = false;
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;
}
