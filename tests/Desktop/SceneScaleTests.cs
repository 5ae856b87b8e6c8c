using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class SceneScaleTests
{
    /// <summary>
    /// A software renderer draws the scene of the default window's area half as large again each way, and a larger
    /// area's within the pixels that costs, never smaller than the area itself.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1.5)]
    [InlineData(360, 640, 1.5)]
    [InlineData(601, 1001, 1.3924)]
    [InlineData(720, 1280, 1.125)]
    [InlineData(1200, 2133, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(0, 0, 1.5)]
    public void The_scene_of_a_larger_area_keeps_to_the_default_windows_pixels(int width, int height, float scale)
    {
        var found = Renderer.SoftwareScaleFor(width, height);
        Assert.Equal(scale, found, 0.0001f);
        Assert.True(width * height * found * found <= 540 * 960 * 1.5 * 1.5 + 1 || found == 1);
    }
}
