/*
 * Puts a button behind an access gate in a running app, then changes the player's level and guide
 * weight and watches the gate, its node and its taps. WithGate builds the app from blank tables
 * with a single gate row and runs one frame, so both gate tests begin with a closed gate. The last
 * test reads the real tables instead and compares their rows with the gate ids.
 */
using Game.Tasks.Access;
using Game.UI.Kit;
using Game.User.Guidance;
using static Game.Tasks.Access.AccessController;

namespace Game.Tests.Tasks;

public class AccessTests
{
    /// <summary>
    /// The row asks for level 5 and weight 100. Level 5 with weight 99 meets neither; level 6 or
    /// weight 100 is enough alone.
    /// </summary>
    [Theory]
    [InlineData(5, 99, false)]
    [InlineData(6, 0, true)]
    [InlineData(1, 100, true)]
    public void A_gate_opens_above_its_level_or_at_its_weight(int level, int weight, bool open)
    {
        using var app = WithGate(EDisplayMode.Visible, out var gate);
        Assert.False(gate.Node.Active);

        app.Player.GetPlayerInfo().Level = level;
        app.Push<PlayerNoviceGuideRecord>($"nd={PlayerApp.NinId} d0=0 d1=1 d2={weight} lv=1 tri=0");

        Assert.Equal((open, open), (gate.Active, gate.Node.Active));
        Assert.Equal(open, new AccessControllerService(gate).IsActive(gate.Btn!));
        // A button without a gate counts as active.
        Assert.True(new AccessControllerService(gate).IsActive(Ui.Button("Free")));
    }

    [Fact]
    public void A_scaled_gate_leaves_no_gap_and_ignores_taps_until_a_level_up_opens_it()
    {
        using var app = WithGate(EDisplayMode.Scale, out var gate);
        var (row, calls) = (gate.Node.Parent!, new List<string>());
        // The subscriber is added before the callback but is expected after it, so the order is
        // the gate's own.
        gate.OnCallback += () => calls.Add("subscriber");
        gate.callback = () => calls.Add("callback");
        gate.onPermissionUpdateEvent = () => calls.Add("opened");

        gate.Btn!.Clicked!();
        Assert.Equal(0, row.Box.WorldBounds.Width);

        app.Player.GetPlayerInfo().Level = 6;
        app.Player.SendLevelUp("Ann", 6);
        gate.Btn.Clicked();

        Assert.Equal(["opened", "callback", "subscriber"], calls);
        Assert.True(gate.Node.IsShown && row.Box.WorldBounds.Width > 0);
    }

    [Fact]
    public void Every_gate_has_its_row()
    {
        using var stage = TestTables.Real().Start();
        var rows = Game.Data.FileManager.Instance.Get<Game.Data.Settings.AccessControllerObject>().Rows;
        // The order counts too: rows must stand in ascending order of their ids.
        Assert.Equal(Enum.GetValues<EId>(), rows.Select(row => (EId)row.Id));
    }

    static PlayerApp WithGate(EDisplayMode display, out AccessController gate)
    {
        var row = new { id = (int)EId.Guild, level = 5, weight = 100, display_mode = (int)display };
        var app = new PlayerApp(TestTables.Blank().With("access_controller", row));
        app.Stage.Add(Ui.Canvas(Depth.Hud, Ui.Row(Ui.Button("Guild").Gated(EId.Guild, out gate)).At(Anchor.Center)));
        app.Stage.Step();
        return app;
    }
}
