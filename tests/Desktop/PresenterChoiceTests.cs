/*
 * Checks how a launch settles between OpenGL and drawing on the processor. The setting's text goes
 * through PresenterChoice.Forced first, and its result goes to PresenterChoice.For with the
 * renderer's name and the cause to report when there is none. The choice is judged by UsesGl and
 * by the reason in its text, while a setting that names no presenter already throws in the first
 * step.
 */
using Desktop.Windowing;

namespace Desktop.Tests;

public sealed class PresenterChoiceTests
{
    /// <summary>
    /// A null renderer means no OpenGL, which even "gl" cannot overrule. Otherwise "gl" wins over a
    /// software renderer, whatever its case or surrounding spaces, and an empty setting gives the
    /// same result as none. The zink row needs llvmpipe to be recognised inside a longer name.
    /// </summary>
    [Theory]
    [InlineData(null, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", true, "the renderer is ")]
    [InlineData(null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true, "the renderer is ")]
    [InlineData(null, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true, "the renderer is ")]
    [InlineData(null, "llvmpipe (LLVM 15.0.7, 256 bits)", false, "draws on the processor")]
    [InlineData(null, "zink Vulkan 1.3(llvmpipe (LLVM 15.0.7, 256 bits))", false, "draws on the processor")]
    [InlineData(null, "softpipe", false, "draws on the processor")]
    [InlineData(null, "Software Rasterizer", false, "draws on the processor")]
    [InlineData(null, "Apple Software Renderer", false, "draws on the processor")]
    [InlineData(null, "GDI Generic", false, "draws on the processor")]
    [InlineData(null, null, false, "OpenGL is not available (no GLX)")]
    [InlineData("gl", "llvmpipe (LLVM 15.0.7, 256 bits)", true, "TIDEHAVEN_PRESENTER asks for it")]
    [InlineData(" GL ", "llvmpipe (LLVM 15.0.7, 256 bits)", true, "TIDEHAVEN_PRESENTER asks for it")]
    [InlineData("gl", null, false, "OpenGL is not available (no GLX)")]
    [InlineData("raster", "NVIDIA GeForce RTX 3060/PCIe/SSE2", false, "TIDEHAVEN_PRESENTER asks for it")]
    [InlineData("", "llvmpipe (LLVM 15.0.7, 256 bits)", false, "draws on the processor")]
    public void Frames_go_through_OpenGL_only_on_a_graphics_card_unless_the_setting_says_otherwise(
        string? setting, string? renderer, bool usesGl, string because)
    {
        var choice = PresenterChoice.For(PresenterChoice.Forced(setting), renderer, "no GLX");

        Assert.Equal(usesGl, choice.UsesGl);
        Assert.Contains(because, choice.ToString());
    }

    [Fact]
    public void A_setting_that_names_no_presenter_stops_the_launch()
    {
        var refusal = Assert.Throws<LaunchException>(() => PresenterChoice.Forced("vulkan"));
        Assert.Contains("'vulkan'", refusal.Message);
    }
}
