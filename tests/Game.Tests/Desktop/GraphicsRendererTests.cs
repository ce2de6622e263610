/*
 * Checks that GraphicsRenderer.IsSoftware tells software renderers from graphics cards by name,
 * whatever the letter case, with an empty or null name counted as not software.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class GraphicsRendererTests
{
    /// <summary>
    /// The Radeon name mentions LLVM too, so that word alone must not decide.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("LLVMPIPE", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_renderers_that_draw_on_the_processor_count_as_software(string? name, bool software) =>
        Assert.Equal(software, GraphicsRenderer.IsSoftware(name));
}
