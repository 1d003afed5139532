using Engine.Cameras;
using Game.UI.SceneParts;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Town.Placement;

/// <summary>Builds what carrying an object takes: the marker, the footprints and the check panel.</summary>
public static class PlacementRig
{
    const float MarkerDepth = -100;
    const float ButtonSize = 58;

    /// <summary>
    /// What is carried is drawn as one piece above the tips, clocks and labels that float over the other buildings,
    /// which would otherwise cut into it wherever it is held over them.
    /// </summary>
    const int CarriedOrder = Depth.TownLabel + 2;

    /// <summary>Empty room at the top of the panel, which brings its buttons down to the object.</summary>
    const float Headroom = 34;

    /// <summary>The placement's parent is the top of the rig, which goes into the scene.</summary>
    public static SnapToGrid Build(BuildingWorldSpaceCanvas overlays, CameraRig cameraRig)
    {
        var panel = BuildPanel(cameraRig.Camera);
        var footprints = Coordinate.Build();
        var cells = FootprintCells.Build();
        var edgePan = cameraRig.Node.Add(new CameraBoundary { customCamera = cameraRig.Camera, cameraRig = cameraRig });
        panel.snapToGrid = new Node("Marker").OnLayer(SnapToGrid.MaskLayer)
            .With(new SortingGroup { SortingOrder = CarriedOrder }).Add(new SnapToGrid
            {
                coordinate = footprints,
                cells = cells,
                buildingWorld = overlays,
                CheckPanel = panel,
                cameraBoundary = edgePan,
                zOffset = MarkerDepth,
            });

        cells.Node.With(new SortingGroup { SortingOrder = CarriedOrder - 1 });
        new Node("Placement").Holding(cells, panel.snapToGrid, footprints, Ui.Canvas(Depth.Placement, panel));
        return panel.snapToGrid;
    }

    static BuildingCheckPanel BuildPanel(Camera camera)
    {
        var store = Ui.RoundButton("ui/warehouse", Tone.Gold, ButtonSize).Named("StoreAway");
        var turn = Ui.RoundButton("ui/turn", Tone.Sea, ButtonSize).Named("Turn");
        var no = Ui.RoundButton("ui/close", Tone.Warn, ButtonSize).Named("No");
        var yes = Ui.RoundButton("ui/check", Tone.Confirm, ButtonSize).Named("Yes").Guided(NoviceEventName.BuildBtnYes);
        var area = Ui.Label("", TextStyle.SmallOutlined).Named("Area");

        var buttons = Ui.Row(store, turn, no, yes).Gap(8).On(Theme.Bubble with { Radius = 40 }).Pad(8)
            .Add(new BuildingCheckView { btnYes = yes, btnNo = no, btnRotate = turn, btnArchive = store });
        var panel = Ui.Column(Ui.Shape(Theme.Pill, area).Pad(14, 2).At(Anchor.Center), buttons).Gap(4).Named("CheckPanel")
            .Pad(new Insets(Top: Headroom)).At(Anchor.BottomLeft).Scaled(0);
        panel.Box.Pivot = Anchor.Top;
        return panel.Add(new BuildingCheckPanel { view = buttons, mainCamera = camera, areaMessage = area });
    }
}
