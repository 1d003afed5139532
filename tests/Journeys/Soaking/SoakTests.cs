using System.Text.RegularExpressions;
using Common.Goods;
using Game.Data;
using Game.Framework.Repositories;
using Game.Town.Entities;
using Game.Town.Hud;
using Game.UI.Dialogs;
using Game.UI.Kit;
using Game.User;
using Game.User.Inventory;
using Game.User.Town;
using SkiaSharp;
using Soak;
using Soak.Checks;

namespace Journeys.Soaking;

/// <summary>The memory check weighs the whole process, so no other test may run beside these.</summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true), Collection(nameof(SoakTests))]
public sealed class SoakTests
{
    const int Farm = 100000001;
    const int Plank = 701000004;

    static readonly Dictionary<string, (Action Sabotage, string Report)> Faults = new()
    {
        ["exception"] = (() => EveryFrame(() => throw new InvalidOperationException("Sabotage")), "Sabotage"),
        ["missing text"] = (() => EveryFrame(() => new TextId(-1).ToString()), "Not found by id:-1"),
        ["unfilled text"] = (() => Show(new Label { Text = "Pay /@/" }), "a slot that nothing filled"),
        ["missing glyph"] = (() => Show(new Label { Text = "\U0010FFFD" }), "no font holds"),
        ["clipped text"] = (() => Show(new Label { Text = new string('W', 900) }), "does not fit"),
        ["missing picture"] = (() => Sprite.Load("nowhere"), "The picture nowhere is missing"),
        ["missing icon"] = (() => IconRepository.Instance.Clone(799999999, true), "A picture is missing"),
        ["broken picture"] =
            (() => Show(new Image(Sprite.FromSvg("<svg width='9' height='9'><g>", "torn"))), "torn cannot be drawn"),
        ["blocked input"] = (() => EveryFrame(() => DialogManager.Instance.SetProcessVisible(true)), "has been blocked"),
        ["no way out"] = (() => Cover(new Button()), "no way out"),
        ["hidden town buttons"] = (() => GameInterface.Instance.SetMainRoot(false), "its buttons have stayed hidden"),
        ["town buttons put away"] = (() => GameInterface.Instance.Node.Active = false, "its buttons have stayed hidden"),
        ["wallet"] = (() => Player.Instance.GetPlayerBank().Wallet.SetByGoodsId(GoodsConverter.GOLD, -7), "client: -7 of 9"),
        ["goods"] = (() => Player.Instance.Get<PlayerGoodsRecord>().GetDef(Plank).CountValue = -7, $"client: -7 of {Plank}"),
        ["placed object"] = (() => Player.Instance.Get<PlayerBuildingObject>().FindByGoodsId(Farm)!.Row = -7, "at row -7"),
        ["vanished object"] = (() => Scenes.Find<PlacedEntity>()!.Node.Destroy(), "records: object"),
        ["leak"] = (Leak, "Memory keeps growing: the heap"),
        ["native leak"] = (NativeLeak, "Memory keeps growing: the process's own memory"),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>
    /// Server pushes and loading race the stepped clock, so a run is not exactly repeatable, and on a busy machine it
    /// parts from the usual route within the first hundred actions: fifteen hundred leave room for a detour through
    /// visits and restarts on the way to a purchase (in the town or the shop) or a factory.
    /// </summary>
    [Fact]
    public void A_short_run_passes_and_gets_beyond_the_town()
    {
        using var soak = ChildProcess.Tool("Soak", "--actions", "1500", "--seed", "2");

        var output = soak.ReadToEnd();

        Assert.True(soak.WaitForExit().Code == 0, output);
        Assert.Matches("Commands: .* [DFZ]/", output);
        Assert.Matches("Scenes: .*BuildingScene", output);
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_planted_fault_is_reported_with_the_seed_the_last_actions_and_a_picture(string fault)
    {
        using var run = new SoakRun(seed: 4, actionsBetweenWeighings: fault.EndsWith("leak") ? 3 : 100, newcomer: Newcomer.Untutored);
        run.Game.SignIn().WaitForTown();

        Faults[fault].Sabotage();
        var report = run.Play(700, staysFrom: 0);

        Assert.NotNull(report);
        Assert.Contains(Faults[fault].Report, report);
        Assert.Matches(@"(?s)^Seed 4 failed at action \d+\..*Last actions:", report);
        var picture = report.Split('\n').Single(line => line.StartsWith("Picture: "))["Picture: ".Length..];
        Assert.True(File.Exists(picture));
    }

    [Fact]
    public void An_account_shut_out_by_its_deletion_is_waited_out_and_the_game_goes_on()
    {
        using var run = new SoakRun(seed: 4, newcomer: Newcomer.Untutored);
        var game = run.Game.SignIn().WaitForTown();
        game.Click("Hud/Settings").Click("Settings/DeleteAccount").Click("Announcement/Submit").WaitFor("Waiting/Pin");
        game.Quit().Launch().WaitFor("Blocked/Pin");

        var report = run.Play(150, staysFrom: 0);

        Assert.Null(report);
        Assert.Contains("wait out the deletion", run.Tally.ToString());
        // The deleted account's place is taken by a newcomer, who is named and reaches the town again.
        var tally = run.Tally.ToString();
        Assert.Contains("NamingScene", tally);
        Assert.True(int.Parse(Regex.Match(tally, @"FarmScene (\d+)").Groups[1].Value) >= 2, tally);
    }

    [Theory]
    [InlineData("caches that fill", new[] { 10, 30, 40, 41 }, 0, false)]
    [InlineData("screens that come and go", new[] { 10, 10, 10, 10 }, 50, false)]
    [InlineData("a leak under such screens", new[] { 10, 15, 20, 25 }, 50, true)]
    public void Only_a_floor_that_keeps_rising_is_a_leak(string what, int[] floors, int peaks, bool leaks)
    {
        var trend = new Trend(tolerance: 2);
        for (var sample = 0; sample < 20; sample++)
            trend.Add(floors[sample / 5] + sample % 2 * peaks * sample);

        Assert.True(trend.KeepsGrowing == leaks, what);
    }

    /// <summary>
    /// Weighings of one launch in MB, one per action: "~3" is taken while its town does not stand, as in a restart in
    /// place, when the heap holds neither the town nor what it fills, and "12*10" is ten weighings of 12 MB.
    /// </summary>
    [Theory]
    [InlineData("caches that a new launch fills", "4*4 7*4 10*4 13*4 13*12", false)]
    [InlineData("a leak once they are full", "4*4 7*4 10*4 13*4 14 15 16 17 18 19 20 21 22 23 24 25", true)]
    [InlineData("restarts that come ever later", "12*10 ~3 12 12 12 ~6 12 12 12 ~9 12 13 12 12 13 12 12 12 12 13 12", false)]
    [InlineData("a leak under such restarts", "12*10 ~3 10 11 12 ~4 14 15 16 ~5 18 19 20 21 22 23 24 25 26 27 28", true)]
    public void A_launch_is_weighed_once_its_town_stands_and_has_filled_its_caches(string what, string weighings, bool leaks)
    {
        var (heap, stands, launch) = (0L, false, new object());
        var check = new MemoryCheck(actionsBetweenSamples: 1, new MemoryCheck.Scale(() => launch, () => stands, () => heap));
        var samples = weighings.Split(' ').SelectMany(sample => sample.Split('*') is [var size, var times]
            ? Enumerable.Repeat(size, int.Parse(times))
            : [sample]);

        var finding = Record.Exception(() =>
        {
            foreach (var sample in samples)
            {
                (stands, heap) = (sample[0] != '~', long.Parse(sample.TrimStart('~')) << 20);
                check.AfterAction();
            }
        });

        Assert.True(leaks == finding?.Message.StartsWith("Memory keeps growing: the heap") is true, $"{what}: {finding?.Message}");
    }

    static void EveryFrame(Action action) => App.Current.EveryFrame(FramePhase.Animation, action);

    static void Show(Component widget) =>
        Ui.Canvas(short.MaxValue, new Node().With(widget).Size(200, 40)).Node.KeepAcrossScenes();

    static void Cover(Component widget) => Ui.Canvas(short.MaxValue, new Node().With(widget)).Node.KeepAcrossScenes();

    static void Leak()
    {
        List<byte[]> kept = [];
        EveryFrame(() => kept.Add(new byte[200_000]));
    }

    /// <summary>Pixels that are never disposed weigh next to nothing on the heap; they go with the launch.</summary>
    static void NativeLeak()
    {
        List<SKBitmap> kept = [];
        EveryFrame(() =>
        {
            var pixels = new SKBitmap(256, 256);
            pixels.Erase(SKColors.Coral);
            kept.Add(pixels);
        });
    }
}
