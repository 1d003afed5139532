namespace Game.Events.FortuneWheel;

/// <summary>
/// The eight-piece wheel: it shows the rewards, turns to the piece that it is told, shows that piece's reward and
/// throws confetti when the reward is taken. Which piece wins is never its choice.
/// </summary>
public sealed class GameController : Component
{
    /// <summary>A piece's category, matched against the reward slots by number.</summary>
    public enum RewardEnum
    {
        None,
        Gold,
        Life,
        Energy,
        Gem1,
        Gem2,
        Gem3,
        Gem4,
        Money,
    }

    /// <summary>What the design says of one piece; the matching reward slot fills in the reward.</summary>
    public sealed class PieceFeatures
    {
        public required RewardEnum rewardCategory { get; init; }
        public required Color backgroundColor { get; init; }
        public Sprite? rewardIcon { get; set; }
        public int rewardAmount { get; set; }
        public required Color confetiIcon { get; init; }
    }

    /// <summary>A reward slot of the event, for the pieces of its category.</summary>
    public sealed class CategoryIcons
    {
        public RewardEnum category { get; set; }
        public Sprite? RewardIcon { get; set; }
        public int Amount { get; set; }
    }

    const float FullTurn = 360;
    const float PieceAngle = 45;
    const int Sparks = 28;

    /// <summary>Where each piece rests under the pointer, by piece.</summary>
    static readonly float[] SectorsAngles = [-90, -135, -180, -225, -270, -315, -360, -45];

    float startAngle;
    float finalAngle;
    float currentLerpRotationTime;
    int rewardIndex;
    bool withPopup;

    public Action? onClaimReward { get; set; }
    public Action? onShowReward { get; set; }
    public Action? onSpinOff { get; set; }

    public required IReadOnlyList<PieceFeatures> PiecesOfWheel { get; init; }
    public required Node wheelParent { get; init; }
    public required Func<PieceObject> piecePrefab { get; init; }
    public IReadOnlyList<string> CustomBackgrounds { get; init; } = [];
    public bool useCustomBackgrounds { get; init; }
    public required IReadOnlyList<CategoryIcons> categoryIcons { get; init; }
    public required Node popupPanel { get; init; }
    public required Button turnButton { get; init; }
    public required Button tenTurnButton { get; init; }
    public required Image rewardImagePopup { get; init; }
    public required Label rewardTextPopup { get; init; }
    public required Node confetiEffect { get; init; }

    /// <summary>How long a turn takes, in seconds.</summary>
    public float maxLerpRotationTime { get; init; } = 5;

    /// <summary>Non-zero for the smoother ease that starts slowly as well.</summary>
    public int randomChange { get; init; }

    public int rewardMultiplier { get; private set; } = 1;

    public bool isStarted { get; private set; }

    public int RewardIndex => rewardIndex;

    public IReadOnlyList<PieceObject> Pieces { get; private set; } = [];

    /// <summary>Puts the pieces round the hub, each turned by its share of the circle.</summary>
    public void Init()
    {
        foreach (var old in Pieces)
            old.Node.Destroy();
        var pieces = new List<PieceObject>();
        for (var n = 0; n < PiecesOfWheel.Count; n++)
        {
            var piece = piecePrefab();
            piece.Node.Named($"Piece {n + 1}").SetParent(wheelParent);
            piece.Node.LocalPosition = Vector3.Zero;
            piece.Node.Rotation = PieceAngle * n;
            piece.SetValues(this, n);
            pieces.Add(piece);
        }
        Pieces = pieces;
    }

    /// <summary>Turns the wheel to a piece. Without the pop-up the wheel stays still and only the buttons come back.</summary>
    public void Turn(int index, bool popup)
    {
        (startAngle, finalAngle, currentLerpRotationTime) = (0, 0, 0);
        turnButton.Interactable = tenTurnButton.Interactable = !popup;
        var turns = Rng.Range(5, 8);
        finalAngle = -(turns * FullTurn - SectorsAngles[index]);
        isStarted = popup;
        withPopup = popup;
    }

    /// <summary>Takes the shown reward.</summary>
    public void ClaimReward()
    {
        Confetti(PiecesOfWheel[rewardIndex].confetiIcon);
        popupPanel.Active = false;
        onClaimReward?.Invoke();
        rewardMultiplier = 1;
        turnButton.Interactable = tenTurnButton.Interactable = true;
    }

    /// <summary>Asks for twice the reward; the server decides the amount, so it changes none.</summary>
    public void DoubleReward()
    {
        rewardMultiplier = 2;
        Log.Info($"Reward multiplier: {rewardMultiplier}");
        ClaimReward();
    }

    /// <summary>The wheel brings no advert of its own, so a pop-up button that asks for one only says so.</summary>
    public void CallRewardedAd() => Log.Warning("No advert is attached.");

    public void DoReset() => (startAngle, finalAngle, currentLerpRotationTime) = (0, 0, 0);

    protected override void OnStart() => popupPanel.Active = false;

    protected override void OnUpdate()
    {
        if (!isStarted)
            return;
        var t = currentLerpRotationTime / maxLerpRotationTime;
        var eased = Math.Clamp(randomChange != 0 ? t * t * t * (t * (6 * t - 15) + 10) : 1 - (1 - t) * (1 - t), 0, 1);
        wheelParent.Rotation = startAngle + (finalAngle - startAngle) * eased;
        currentLerpRotationTime += Time.Delta;
        if (currentLerpRotationTime <= maxLerpRotationTime)
            return;

        currentLerpRotationTime = maxLerpRotationTime;
        wheelParent.Rotation = finalAngle;
        isStarted = false;
        startAngle = finalAngle % FullTurn;
        if (withPopup)
            Award();
        onSpinOff?.Invoke();
    }

    void Award()
    {
        var index = (int)startAngle switch
        {
            0 => 6,
            -45 => 7,
            -90 => 0,
            -135 => 1,
            -180 => 2,
            -225 => 3,
            -270 => 4,
            -315 => 5,
            -360 => 6,
            _ => -1,
        };
        if (index < 0)
        {
            Log.Warning("No piece at this angle.");
            return;
        }
        rewardIndex = index;
        After(.1f, ShowReward);
    }

    void ShowReward()
    {
        var piece = PiecesOfWheel[rewardIndex];
        rewardImagePopup.Sprite = piece.rewardIcon;
        rewardTextPopup.Text = $"×{piece.rewardAmount}";
        popupPanel.Active = withPopup;
        onShowReward?.Invoke();
    }

    /// <summary>Bright bits that burst from the hub and fade as they fall.</summary>
    void Confetti(Color color)
    {
        foreach (var spark in Enumerable.Range(0, Sparks))
        {
            var tint = spark % 3 == 0 ? Theme.Gold : spark % 3 == 1 ? color : Color.White;
            var bit = Ui.Shape(new ShapeStyle(tint, 3) { Outline = Theme.Ink, OutlineWidth = 1.5f }).Named("Confetti")
                .Size(Rng.Range(10f, 16f), Rng.Range(6f, 10f)).Node;
            bit.SetParent(confetiEffect);
            var angle = Rng.Range(0f, MathF.Tau);
            var reach = Rng.Range(160f, 320f);
            bit.Rotation = Rng.Range(0f, 360f);
            Tween.Sequence(bit)
                .Then(bit.TweenBy(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, .9f).Ease(Ease.OutCubic))
                .At(.3f, bit.TweenRotation(bit.Rotation + Rng.Range(-360f, 360f), .9f))
                .At(.5f, bit.TweenAlpha(0, .5f))
                .OnComplete(bit.Destroy);
        }
    }
}
