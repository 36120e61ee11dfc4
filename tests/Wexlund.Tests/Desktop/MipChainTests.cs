/*
 * Checks the mip chains built from four-byte pixels: how many levels there are, how long the byte
 * arrays are, and how pixels are averaged. Of returns the full-size image followed by its smaller
 * levels, and Below returns the smaller levels alone, so the two are checked against each other.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(512, 64, 10)]
    [InlineData(1707, 720, 11)]
    public void Each_side_halves_until_both_are_one_pixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.LevelsOf(width, height));
        var expectedBytes = 0;
        for (var level = 0; level < levels; level++)
        {
            // A side that has shifted down to zero counts as one pixel. At level 10, 1707 by 720
            // gives 1 and 0, so that level is still one pixel of four bytes.
            expectedBytes += 4 * (width >> level is > 0 and var w ? w : 1) * (height >> level is > 0 and var h ? h : 1);
        }

        Assert.Equal(expectedBytes, MipChain.Of(new byte[4 * width * height], width, height).Length);
        Assert.Equal(
            expectedBytes - 4 * width * height,
            MipChain.Below(new byte[4 * width * height], width, height).Length
        );
    }

    [Fact]
    public void A_half_averages_each_square_of_four_pixels()
    {
        // Three by two: a white and a black column, then a grey one that has no partner and is left out.
        byte[] grey = [100, 100, 100, 100];
        byte[] white = [255, 255, 255, 255];
        byte[] black = [0, 0, 0, 0];
        byte[] wide = [.. white, .. black, .. grey, .. white, .. black, .. grey];
        var chain = MipChain.Of(wide, 3, 2);
        Assert.Equal(wide, chain[..24]);
        // The full image takes 3 * 2 * 4 = 24 bytes. Two white and two black pixels average 127.5,
        // which is rounded up to 128.
        Assert.Equal([128, 128, 128, 128], chain[24..]);
        Assert.Equal(chain[24..], MipChain.Below(wide, 3, 2));

        // One by two: the single column counts twice.
        Assert.Equal([178, 178, 178, 178], MipChain.Of([.. white, .. grey], 1, 2)[8..]);
    }
}
