namespace Engine.Desktop.Tests;

/// <summary>Only the software rasterisers, whose back buffer is copied to the window at a swap, count as keeping it.</summary>
public sealed class BackBufferTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", false)]
    [InlineData("", false)]
    public void OnlySoftwareRasterisers_KeepTheBackBuffer(string renderer, bool kept) =>
        Assert.Equal(kept, BackBuffer.KeepsBackBuffer(renderer));
}
