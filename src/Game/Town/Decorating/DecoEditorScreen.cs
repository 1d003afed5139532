/*
 * Lays out the decoration editor in two stages. Build makes only the canvas and its
 * DecoEditorMain, and BuildDrawer is called from there when the drawer is first needed. The
 * drawer's filter, slot handler and remove switch are created together here because they share
 * widgets, but the callbacks between them are connected afterwards by DecoEditorMain.
 */
using Game.Town.Placement;
using Game.Town.Store;
using Game.UI.Buttons;
using Game.UI.Widgets;

namespace Game.Town.Decorating;

/// <summary>Builds the edit mode's drawer of stored decorations at the foot of the screen.</summary>
public static class DecoEditorScreen
{
    const float DrawerHeight = 216;

    /// <summary>Its lower corners stay below the screen's edge.</summary>
    const float Sunk = 24;

    static TextId Outdoors => new(224);
    static TextId Indoors => new(225);
    static TextId StopRemovingFirst => new(2826);
    static TextId PutAway => new(2827);
    static TextId Storage => new(2828);
    static TextId MoveThings => new(2829);
    static TextId NothingStored => new(2830);
    static TextId FinishPlacingFirst => new(2831);

    /// <summary>The editor, on a canvas of its own that stays empty until the edit mode is first switched on.</summary>
    public static DecoEditorMain Build(SnapToGrid snapToGrid, Camera camera)
    {
        var canvas = Ui.Canvas(Depth.DecoEditor).Named("DecoEditor");
        // The initializer sets these properties before Add receives the component, whose OnCreate
        // goes straight to DoHide and uses canvas and snapToGrid.
        return canvas.Node.Add(new DecoEditorMain
        {
            canvas = canvas,
            snapToGrid = snapToGrid,
            myCamera = camera,
            messageIdRemove = StopRemovingFirst,
            messageIdEdit = FinishPlacingFirst,

            // A hand on a mouse never holds quite still.
            distanceBetweenTwoPoints = 6,
        });
    }

    /// <summary>The drawer, put in the editor's canvas: most towns never switch the edit mode on.</summary>
    public static DecoEditorDrawer BuildDrawer(Canvas canvas, SnapToGrid snapToGrid)
    {
        // The filter casts the selected index to BuildDef.EArea, so the order of these two
        // captions has to agree with that enum's values.
        var areas = UISelectGroup.Build(Outdoors, Indoors).Named("Areas");
        var themes = BuildingSubComponent.Build();
        var putAway = UISliderToggle.Build(PutAway).Named("PutAway");
        // This row is both the scrolled content and the parent the handler gives to new slots,
        // which is how they come to appear in the list.
        var slots = Ui.Row().Named("Stored");
        var emptyNote = Ui.Label(NothingStored, TextStyle.Caption);
        var up = Handle("ui/up", Storage).Named("Up");
        var down = Handle("ui/down", MoveThings).Named("Down");

        var bar = Ui.Row(areas.Node.Gap(6), themes.Grow().Margin(new Insets(14, 0, 0, 4)), putAway.Margin(new Insets(Bottom: 4)));
        // The panel is 216 + 24 = 240 high and rests 240 plus one line below the bottom edge,
        // fully out of sight. Sliding by 216 leaves the lowest 24 and that line hidden. The bottom
        // padding of 24 + 10 = 34 keeps the content above the hidden strip, so a change to Sunk
        // carries through all three.
        var drawer = Ui.Stack(Ui.Tabbed(bar, Ui.Stack(Ui.Scroll(slots, Axis.Horizontal), emptyNote)), up, down)
            .Named("Drawer").On(Theme.Panel).Pad(new Insets(20, 14, 20, Sunk + 10))
            .Height(DrawerHeight + Sunk).Margin(Insets.Symmetric(Theme.Gap, 0))
            .Along(Anchor.Bottom, -DrawerHeight - Sunk - Theme.Line)
            .With(new TweenPlayer(node => node.TweenLocalY(DrawerHeight, .25f).From(0).Ease(Ease.OutCubic)), out var slide);
        drawer.SetParent(canvas.Node);

        var filter = new DecoEditorFilterController(areas, themes);
        return new DecoEditorDrawer
        {
            btnUp = up,
            btnDown = down,
            slideTween = slide,
            filterController = filter,
            handler = new DecoEditorHandler(filter, snapToGrid, putAway, new Template<DecoEditorSlot>(Slot), slots, emptyNote),
            removeMode = putAway,
        };
    }

    /// <summary>
    /// Both handles are pinned to the same spot on the drawer's top, so only one may be active at a
    /// time; DecoEditorMain sees to that.
    /// </summary>
    static Button Handle(string icon, string caption) =>
        Ui.Button(Ui.Row(Ui.Icon(icon, 28), Ui.Label(caption, TextStyle.Outlined)).Centered(), Tone.Gold).MinSize(220)
            .Pin(Anchor.Top, 0, 36);

    /// <summary>
    /// Serves as the template's factory. The picture and labels start empty; the handler sets icon
    /// and score when it creates a slot, and the count at each refresh.
    /// </summary>
    static DecoEditorSlot Slot()
    {
        var (icon, score) = (Ui.Image(), Ui.Label("", TextStyle.SmallOutlined));
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count");
        var button = Ui.Pressable(Ui.Stack(
            Ui.Shape(Theme.Card(Tone.Confirm), icon).Pad(12),
            Ui.Row(Ui.Icon("ui/flower", 22), score).Gap(2).At(Anchor.TopLeft, 6, -4),
            Ui.Shape(Theme.Pill, count).Pad(10, 0).At(Anchor.BottomRight, -6, 6)));
        return button.Width(124).Node.Add(new DecoEditorSlot { icon = icon, score = score, size = count, btn = button });
    }
}
