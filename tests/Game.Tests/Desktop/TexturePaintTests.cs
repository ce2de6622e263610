/*
 * Walks the mipmap chain of each painted texture, stored as one flat array with the levels end to
 * end, and compares every smaller level with the one before it. Red stands for the colour
 * channels, and alpha must be full throughout.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class TexturePaintTests
{
    [Fact]
    public void Each_painted_mipmap_level_is_the_average_of_the_one_above_down_to_one_pixel()
    {
        foreach (var pixels in Textures.Paint().Rows)
        {
            int from = 0, side = 128;
            for (; side > 1; side /= 2)
            {
                // The next level starts right after this one: 0, then 16384, then 20480.
                int to = from + side * side, half = side / 2;
                for (int y = 0; y < half; y++)
                    for (int x = 0; x < half; x++)
                    {
                        int corner = from + 2 * y * side + 2 * x;
                        float mean = (pixels[corner].R + pixels[corner + 1].R + pixels[corner + side].R + pixels[corner + side + 1].R) / 4f;
                        Assert.InRange(pixels[to + y * half + x].R, mean - 0.5f, mean + 0.5f);
                    }
                from = to;
            }
            // The last level is one pixel at index 21844, so the array holds 21845.
            Assert.Equal(from + 1, pixels.Length);
            Assert.All(pixels, pixel => Assert.Equal(255, pixel.A));
        }
    }
}
