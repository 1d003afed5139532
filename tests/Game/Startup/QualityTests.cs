/*
 * Checks how a device is rated, how a quality level reaches the renderer, and how the screen size
 * is chosen and restored. Most tests set Device.Hardware or the stored preferences first and then
 * call Start, because the level is settled while the settings start up. The results are read from
 * Preferences, Screen.Display and Quality.Current, or from the drawn picture itself. The
 * resolution test goes through the user interface instead, with clicks sent by the driver.
 */
using Engine.Services;
using Game.Startup.Graphics;
using Game.UI.Kit;
using static Game.Startup.Graphics.GameQualitySettingUtils;
using Shared = Game.Startup.Graphics.GameQualitySettingUtils.GameQualitySettings;

namespace Game.Tests.Startup;

/// <summary>The rating of a device, what a level does to the renderer, and the choice of screen size.</summary>
public sealed class QualityTests : IDisposable
{
    static readonly Hardware Weak = new() { ProcessorCount = 2 };

    readonly Driver game = Driver.Blank(new Stage(showsPixels: true));

    /// <summary>
    /// The first row sits on the lower bounds for Ultra; the others change one value and keep the
    /// defaults. One weak value is enough to lower the whole rating: 2499 instead of 2500 already
    /// gives High.
    /// </summary>
    public static TheoryData<Hardware, EQualityLevel> Devices => new()
    {
        { new() { ProcessorFrequency = 2500, MemoryMegabytes = 6144, GraphicsMemoryMegabytes = 2048 }, EQualityLevel.Ultra },
        { new() { Instancing = false }, EQualityLevel.High },
        { new() { ProcessorFrequency = 2499 }, EQualityLevel.High },
        { new() { MemoryMegabytes = 4095 }, EQualityLevel.Middle },
        { new() { ShaderLevel = 9 }, EQualityLevel.Low },
    };

    [Theory]
    [MemberData(nameof(Devices), DisableDiscoveryEnumeration = true)]
    public void A_first_run_stores_the_level_of_the_device_and_saves_power(Hardware device, EQualityLevel level)
    {
        Device.Hardware = device;

        var quality = Start();

        // The preference holds the enum's number, so renumbering the levels would change what
        // stored settings mean.
        Assert.Equal((level, (int)level), (quality.GraphicsLevel, Preferences.GetInt(Shared.LevelKey)));
        Assert.Equal((30, 1), (Screen.Display.TargetFrameRate, Preferences.GetInt(Shared.PowerSaveKey)));
    }

    /// <summary>
    /// Levels 1 and 3 are applied although the device is weak. 9 is no level, so the device's own
    /// rating is used, which gives mipmap limit 2.
    /// </summary>
    [Theory]
    [InlineData(1, .75f, 3)]
    [InlineData(3, .85f, 0)]
    [InlineData(9, .85f, 2)]
    public void What_is_stored_is_put_in_force_unless_it_is_no_level(int stored, float scale, int mipmapLimit)
    {
        Device.Hardware = Weak;
        Preferences.SetInt(Shared.LevelKey, stored);
        Preferences.SetInt(Shared.PowerSaveKey, 0);

        Assert.False(Start().PowerSaveMode);

        Assert.Equal((scale, mipmapLimit), (Screen.Display.RenderScale, Quality.Current.MipmapLimit));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.GetInt(Shared.PowerSaveKey, -1));
    }

    [Fact]
    public void Only_a_new_level_is_announced_and_only_flagged_aspects_change()
    {
        var quality = Start(QualityAspects.TexMipmapOffset);
        List<EQualityLevel> announced = [];
        quality.OnQualityLevelChanged += announced.Add;

        // Nothing is announced here, because start-up has already chosen Ultra for the default
        // device.
        quality.GraphicsLevel = EQualityLevel.Ultra;
        quality.GraphicsLevel = EQualityLevel.Low;

        Assert.Equal([EQualityLevel.Low], announced);
        // The render scale stays at 1, since the mipmap offset is the one aspect switched on.
        Assert.Equal((1, 2), (Screen.Display.RenderScale, Quality.Current.MipmapLimit));
    }

    [Theory]
    [InlineData(QualityAspects.AntiAliasing)]
    [InlineData(QualityAspects.TexMipmapOffset)]
    [InlineData(QualityAspects.Shadow)]
    [InlineData(QualityAspects.GraphicsTier)]
    [InlineData(QualityAspects.ShaderLOD)]
    public void An_aspect_changes_the_picture_and_the_best_level_brings_it_back(QualityAspects aspect)
    {
        var list = Ui.Scroll(Ui.Column(Ui.Shape(new ShapeStyle(Theme.Warn, 0)).Height(400))).Pad(0).Height(100);
        game.Stage.Add(Ui.Canvas(Depth.Screen, Ui.Backdrop("startup/curtain_island").Scaled(2), Ui.Window("Title", list)));
        Device.Hardware = Weak;
        var quality = Start(aspect);
        // The weak device starts on a low level, so the reference picture has to be taken after
        // raising it.
        quality.GraphicsLevel = EQualityLevel.Ultra;
        game.Wait(1);
        var best = Renderer.Current.DrawToPng();

        quality.GraphicsLevel = EQualityLevel.Low;
        Assert.False(best.SequenceEqual(Renderer.Current.DrawToPng()));

        // A restart must not take the low values for the renderer's own.
        Start(aspect).GraphicsLevel = EQualityLevel.Ultra;
        // Byte-for-byte equality: the low level must leave no trace in the renderer, even across a
        // second start.
        Assert.True(best.SequenceEqual(Renderer.Current.DrawToPng()));
    }

    [Fact]
    public void Screen_sizes_are_listed_largest_first_and_the_picked_one_returns_at_start_up()
    {
        var (fullScreen, sizes) = (Ui.Switch(), Ui.Dropdown());
        game.Stage.Add(Ui.Canvas(Depth.Screen, Ui.Row(fullScreen, sizes).At(Anchor.Center))
            .With(new GameResolutionView { fullScreen = fullScreen, sizes = sizes }, out var view));
        GameResolutionManager.Rotate();
        new GameResolutionController(view).DoStart();
        Assert.Equal(["1920x1080", "1600x900", "1280x720"], sizes.Options);
        // The current size is shown and saved even though it is not among the options.
        Assert.Equal(("1334x750", "1334x750"), (sizes.Caption.Text, GameResolutionSaving.GetResolutionString()));

        // Options count from 0, so Option1 is 1600x900.
        game.Click("Switch").Click("Dropdown").Click("Options/Option1");
        Assert.Equal((new Resolution(1600, 900), true), (Screen.Display.PixelSize, Screen.Display.FullScreen));

        // Setting the display directly bypasses the saved choice; Rotate then reads that choice
        // and brings 1600x900 back.
        Screen.Display.SetResolution(new Resolution(800, 600), fullScreen: false);
        GameResolutionManager.Rotate();
        Assert.Equal(new Resolution(1600, 900), Screen.Display.PixelSize);
    }

    [Fact]
    public void The_device_reports_name_what_they_list()
    {
        Device.Hardware = Weak;

        Assert.Contains("ProcessorCount:2", DeviceReport.Summary().Split('\n'));
        Assert.Contains($"Model:{Device.Model}", DeviceReport.Everything().Split('\n'));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Spawns the settings component and steps once so that it starts, then returns the shared
    /// settings it filled. Hardware and preferences must be set before the call. Called twice in a
    /// test, it acts as a restart.
    /// </summary>
    Shared Start(QualityAspects aspects = QualityAspects.All)
    {
        game.Stage.Spawn(new Game.Startup.Graphics.GameQualitySettings { aspects = aspects });
        game.Stage.Step();
        return Shared.Current;
    }
}
