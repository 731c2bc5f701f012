/*
 * Pins down how Renderers.Choose decides, from the renderer's name and the number of processors,
 * whether the world is drawn in two halves.
 */
using Haulworks.Desktop;

namespace Haulworks.Tests;

public sealed class RendererTests
{
    /// <summary>
    /// The AMD name contains LLVM too, yet must count as hardware, so that word alone cannot
    /// decide. A software renderer with 2 processors is refused and one with 8 is accepted; an
    /// empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 8, true)]
    [InlineData("softpipe", 8, true)]
    [InlineData("Mesa X11 Software Rasterizer", 8, true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", 8, true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", 8, true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero)), SwiftShader driver)", 8, true)]
    [InlineData("Apple Software Renderer", 8, true)]
    [InlineData("llvmpipe (LLVM 15.0.6, 128 bits)", 2, false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 16, false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", 16, false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 8, false)]
    [InlineData("Intel(R) Iris(R) Xe Graphics", 8, false)]
    [InlineData("Apple M1", 8, false)]
    [InlineData("", 8, false)]
    public void Only_a_software_renderer_with_processors_to_spare_draws_the_world_in_two_halves(
        string renderer,
        int processors,
        bool twoHalves
    )
    {
        (bool chosen, string reason) = Renderers.Choose(renderer, processors);
        Assert.Equal(twoHalves, chosen);
        // The reason quotes the name even when it is empty, as ''.
        Assert.Contains($"'{renderer}'", reason, StringComparison.Ordinal);
    }
}
