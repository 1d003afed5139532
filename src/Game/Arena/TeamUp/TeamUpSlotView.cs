/*
 * Draws one position as two stacked faces, a body with the fish and a hollow place, of which
 * SetEmpty shows one at a time. Build makes the nodes and hands them to the component, whose
 * setters then fill the body piece by piece. Filling does not switch the face, so the caller also
 * has to call SetEmpty(false). The slot knows nothing of the line-up record: a click only invokes
 * ClearAction, and the owner does the rest.
 */
using Game.UI.Ranks;
using Game.UI.Slots;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Arena.TeamUp;

/// <summary>One position of a line-up: the fish standing there with its values, or an empty place. A click sends the fish back.</summary>
public sealed class TeamUpSlotView : Component
{
    const float Percent = 100;

    static readonly TextId LevelPrefix = new(2751);
    static readonly TextId Free = new(4711);

    public Action? ClearAction;
    public int id;
    public required Button btn;
    public required Node hasBody;
    public required Node hasNotBody;
    public required Node holder;
    public required Label txtLevel;
    public required UIStarComponent starComponent;
    public required FishAbilityComponent abilityComponent;

    /// <summary>
    /// Mirrors which face is active; change it only through SetEmpty, or IsEmpty and the screen
    /// disagree.
    /// </summary>
    bool _empty = true;

    public int Id => id;

    public bool IsEmpty => _empty;

    public static TeamUpSlotView Build(int position)
    {
        // Has no size, so it serves as a mere point: a figure attached at local zero stands
        // exactly there.
        var holder = new Node("Holder").Size(0).At(Anchor.Top, 0, -78);
        var level = Ui.Label("", TextStyle.Small).Named("Level").At(Anchor.TopLeft, 12, -10);
        var stars = UIStarComponent.Build(starSize: 20).At(Anchor.Top, 0, -140);
        var abilities = new FishAbilityComponent
        {
            popularity = Value(),
            creativity = Value(),
            skill = Value(),
            charm = Value(),
        };
        var values = Ui.Grid(2,
                Ability("ui/bolt", abilities.creativity),
                Ability("ui/burst", abilities.skill),
                Ability("ui/aim", abilities.charm),
                Ability("ui/shield", abilities.popularity))
            .Gap(4).Named("Values").Add(abilities).Along(Anchor.Bottom, 8).Node.Pad(8, 0);
        // Only a badge without a handler of its own; the pressable around both faces takes the
        // click.
        var leave = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Icon("ui/minus", 18)).Size(28).At(Anchor.TopRight, -6, -6);

        var body = Ui.Stack(Ui.Shape(Theme.Card(Tone.Sea)).Float(), holder, level, stars, values, leave).Named("Body");
        var empty = Ui.Stack(
                Ui.Shape(Theme.Hollow).Float(),
                Ui.Column(Ui.Shape(Theme.Plate(Tone.Plain, 99), Ui.Icon("ui/add", 30)).Size(54),
                    Ui.Label(Free, TextStyle.Caption)).Centered().At(Anchor.Center))
            .Named("Empty");
        var button = Ui.Pressable(Ui.Stack(empty, body)).Named($"Position{position}").Size(168, 236);
        return button.Node.Add(new TeamUpSlotView
        {
            id = position,
            btn = button,
            hasBody = body,
            hasNotBody = empty,
            holder = holder,
            txtLevel = level,
            starComponent = stars,
            abilityComponent = abilities,
        });
    }

    /// <summary>
    /// Switches the faces and leaves the contents alone; Clear also wipes the level, figure, stars
    /// and values.
    /// </summary>
    public void SetEmpty(bool value)
    {
        _empty = value;
        hasNotBody.Active = value;
        hasBody.Active = !value;
    }

    public void Clear()
    {
        SetEmpty(true);
        txtLevel.Text = "";
        DetachHolder();
        starComponent.Show(0);
        abilityComponent.Purge();
    }

    public void SetLevel(int level) => txtLevel.Text = $"{(string)LevelPrefix}{level}";

    public void SetStar(int star) => starComponent.Show(star);

    public void DetachHolder() => holder.DestroyChildren();

    /// <summary>
    /// Scale and position are set after the new parent, so that they hold relative to the holder. A
    /// figure already there is not removed, so call DetachHolder first when replacing one.
    /// </summary>
    public void AttachHolder(Node figure)
    {
        figure.SetParent(holder);
        figure.Scale = Vector2.One;
        figure.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Writes the values as text once, so it has to be called again when the fish or the bonus
    /// changes. The casts cut fractions, 12.9 becoming 12, whereas N0 rounds them.
    /// </summary>
    public void UpdateByPlayerFishController(PlayerFishController controller, int fishPk, PlayerDecoBonusService bonus)
    {
        abilityComponent.SetAtk($"{controller.GetReallyAtk(fishPk, bonus):N0}");
        abilityComponent.SetBlast($"{(int)controller.GetBlast(fishPk, Percent)}");
        abilityComponent.SetCriticalStrike($"{(int)controller.GetCriticalStrike(fishPk, Percent)}");
        abilityComponent.SetDph($"{controller.GetDisplayForHuman(fishPk, bonus):N0}");
    }

    /// <summary>
    /// Build leaves both faces as they are, so this brings them in line with _empty before a fish
    /// is set.
    /// </summary>
    protected override void OnCreate() => SetEmpty(true);

    /// <summary>
    /// ClearAction is read at the click, so the owner may set or replace it after the start.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () =>
    {
        Log.Info("Taken off the line-up");
        ClearAction?.Invoke();
    };

    static Label Value() => Ui.Label("", TextStyle.Small).Aligned(Anchor.Left);

    static Node Ability(string icon, Label value) => Ui.Row(Ui.Icon(icon, 20), value.Grow()).Gap(4).Height(24);
}
