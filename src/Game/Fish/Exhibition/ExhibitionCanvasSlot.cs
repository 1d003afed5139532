using Game.UI.Dialogs;
namespace Game.Fish.Exhibition;

/// <summary>One exhibition on a page: its banner, title, place and description, with a button to enter and one to rotate.</summary>
public sealed class ExhibitionCanvasSlot : Component
{
    static readonly TextId NotOnShow = new(3842);
    static readonly TextId EnterCaption = new(3838);
    static readonly TextId RotateCaption = new(3839);
    static readonly TextId LevelTooLow = new(1082);

    public Action<int, int>? OnRefresh;
    public Action<int, int>? OnClick;

    public required int subjectRecordId { get; init; }
    public required int levelMinimum { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtContent { get; init; }
    public required Label txtLocal { get; init; }
    public required Image banner { get; init; }
    public required Button btnRefresh { get; init; }
    public required Button btnClick { get; init; }

    /// <summary>The player's exhibition shown here; 0 until one is.</summary>
    public int Pk { get; set; }

    /// <summary>The subject on show. It starts as the slot's own and follows the exhibition when that is rotated.</summary>
    public int SubjectRecordId { get; set; }

    public static ExhibitionCanvasSlot Build(int subjectRecordId, int levelMinimum)
    {
        var banner = Ui.Image("exhibition/banners/closed").Named("Banner").Height(120);
        var title = Ui.Label(NotOnShow, TextStyle.Heading).Named("Title");
        var local = Ui.Label("", TextStyle.Small).Named("Place");
        var content = Ui.Label("", TextStyle.Small).Named("Content").Width(250);
        var rotate = Ui.Button(RotateCaption, Tone.Violet).Named("Rotate");
        var enter = Ui.Button(EnterCaption, Tone.Confirm).Named("Enter");
        var card = Ui.Column(banner, title, local, content, Ui.Spacer(), Ui.Row(rotate, Ui.Spacer(), enter).Gap(Theme.Gap))
            .Gap(6).On(Theme.Well).Pad(12).Width(280).Named($"Slot{subjectRecordId}");
        return card.Add(new ExhibitionCanvasSlot
        {
            subjectRecordId = subjectRecordId,
            levelMinimum = levelMinimum,
            txtTitle = title,
            txtContent = content,
            txtLocal = local,
            banner = banner,
            btnRefresh = rotate,
            btnClick = enter,
        });
    }

    public int GetSubjectRecordId() => subjectRecordId;

    /// <summary>Whether the player may use the slot; tells them the level it needs when not.</summary>
    public bool ShowDialog()
    {
        if (Player.Instance.GetLevel() >= levelMinimum)
            return true;
        DialogManager.Bubbles.Create(LevelTooLow, [$"{levelMinimum}"]);
        return false;
    }

    public void SetBanner(Sprite? sprite) => banner.Sprite = sprite;

    /// <summary>An exhibition on show can be entered, and rotated unless its subject is the one kept for good.</summary>
    public void SetButtons(bool shown, bool rotates) => (btnClick.Node.Active, btnRefresh.Node.Active) = (shown, shown && rotates);

    public void SetContent(string text) => txtContent.Text = text;

    public void SetLocal(string text) => txtLocal.Text = text;

    public void SetTitle(string text) => txtTitle.Text = text;

    protected override void OnCreate()
    {
        SubjectRecordId = subjectRecordId;
        SetButtons(shown: false, rotates: false);
    }

    protected override void OnStart()
    {
        btnClick.Clicked += () =>
        {
            if (ShowDialog())
                OnClick?.Invoke(SubjectRecordId, Pk);
        };
        btnRefresh.Clicked += () =>
        {
            if (ShowDialog())
                OnRefresh?.Invoke(SubjectRecordId, Pk);
        };
    }
}
