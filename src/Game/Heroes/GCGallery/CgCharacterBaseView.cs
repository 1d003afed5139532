using Engine.Figures;
using Game.UI.Widgets;
using EType = Game.Heroes.GCGallery.CgCharacterBaseController.EType;

namespace Game.Heroes.GCGallery;

/// <summary>A stage of fish actors with a basic and an advanced page; each actor is named after its fish by its parent.</summary>
public abstract class CgCharacterBaseView : Component
{
    readonly Dictionary<string, Figure> basicActors = [];
    readonly Dictionary<string, Figure> advancedActors = [];

    public required UISelectGroup selectGroup { get; init; }
    public required Node basicContent { get; init; }
    public required Node advancedContent { get; init; }

    /// <summary>The colour of a fish that the player does not own.</summary>
    public Color customColor { get; init; } = new(.16f, .22f, .32f, .85f);

    public Action<int>? onSelected { get; set; }

    public Color CustomColor => customColor;

    public IReadOnlyDictionary<string, Figure> BasicActors => basicActors;

    public IReadOnlyDictionary<string, Figure> AdvancedActors => advancedActors;

    /// <summary>A stage of actors: the fish of each page, standing on plinths in rows.</summary>
    protected static (Node Stage, UISelectGroup Tabs, Node Basic, Node Advanced) Layout(IReadOnlyList<int> kinds)
    {
        var tabs = UISelectGroup.Build(new TextId(5843), new TextId(5844));
        tabs.Node.Named("Forms");
        Node Page(string name, Func<int, int> form) => Ui.Grid(5, kinds.Select(kind =>
                Ui.Column(new Node("Actor").Size(150, 100).With(new Figure($"figures/fish/{form(kind)}", loop: "Idle") { FitsBox = true }),
                    Ui.Icon("ui/plinth", 40).Node).Gap(0).Named($"{form(kind)}")))
            .Gap(Theme.Gap).Named(name);
        var basic = Page("Basic", kind => kind);
        var advanced = Page("Advanced", GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId);
        return (Ui.Column(tabs.Node, Ui.Stack(basic, advanced).Grow()).Gap(Theme.Gap), tabs, basic, advanced);
    }

    public void DoStart()
    {
        Parse(basicContent, basicActors);
        Parse(advancedContent, advancedActors);
        selectGroup.onSelect = index => onSelected?.Invoke(index);
        selectGroup.SetDefaultTag(0);
    }

    /// <summary>Every figure below the page, shown or not, by the name of its parent; the figures take no touches.</summary>
    public static void Parse(Node content, Dictionary<string, Figure> map)
    {
        foreach (var figure in content.FindAllBelow<Figure>(includeInactive: true))
        {
            if (figure.Node.Parent is not { } parent)
                continue;
            figure.Hittable = false;
            map.Add(parent.Name, figure);
        }
    }

    public void SetTag(int index) => selectGroup.SetTag(index);

    public void Change(EType type)
    {
        basicContent.Active = type == EType.Standard;
        advancedContent.Active = type == EType.Special;
    }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;
}
