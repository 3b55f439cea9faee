/*
 * Checks how sprites are found by name and how mistakes in the art are reported. The first two
 * tests run a headless host with an empty scene and ask SpriteLoader for names, the first of them
 * after placing its own art. SpriteLoader is static, so a sprite it has handed out stays shared
 * until UnloadAll. The last test starts no host and reads the mistakes from ContentReport instead.
 */
using Numen.Game.Core.Sprites;
using Numen.Testing.ContentChecks;
using SkiaSharp;

namespace Numen.Game.Tests.Core;

public class SpriteLoaderTests
{
    /// <summary>
    /// The left half of the 20 by 10 view box stays empty, so a pixel on either side tells whether
    /// the picture was placed rightly.
    /// </summary>
    private const string RedFlag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="2" viewBox="0 0 20 10">
          <rect x="10" width="10" height="10" fill="#F00"/>
        </svg>
        """;

    [Fact]
    public void The_first_atlas_with_the_name_supplies_one_sprite_until_all_are_unloaded()
    {
        using var host = new HeadlessHost();
        host.Content.Replace("art/AA/TestFlag.svg", RedFlag);
        // TestFlag also stands in AB, so the red pixels below prove that AA won.
        host.Content.Replace("art/AB.json", """{ "TestFlag": { "glyph": "Flag" }, "TestPin": { "shape": "Pin" } }""");
        host.StartScene(() => []);

        var flag = SpriteLoader.LoadSpriteByName("TestFlag")!;
        using var pixels = SKBitmap.FromImage(flag.ImageAt(2));

        // The view box sets the size, not width and height: 20 by 10 at scale 2 gives 40 by 20.
        Assert.Equal((40, 20), (pixels.Width, pixels.Height));
        Assert.Equal((0, SKColors.Red), (pixels.GetPixel(18, 9).Alpha, pixels.GetPixel(38, 18)));
        Assert.Equal("TestPin", SpriteLoader.LoadSpriteByName("TestPin")?.Name);
        Assert.Same(flag, SpriteLoader.LoadSpriteByName("TestFlag"));
        SpriteLoader.UnloadAll();
        Assert.NotSame(flag, SpriteLoader.LoadSpriteByName("TestFlag"));
    }

    [Fact]
    public void A_missing_sprite_is_logged_each_time_and_an_empty_name_never()
    {
        using var host = new HeadlessHost { ToleratesFaults = true }.StartScene(() => []);

        Assert.All([null, "", "Nothing", "Nothing"], name => Assert.Null(SpriteLoader.LoadSpriteByName(name)));

        Assert.Equal(Enumerable.Repeat("Can't find atlas  for sprite Nothing", 2), host.Log.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData("art/AA.json", """{ "TestOdd": { "glyph": "Fether" } }""", "art/AA.json: TestOdd: There is no glyph \"Fether\"")]
    [InlineData("art/ZZ.json", """{ "NumenEmblem": {} }""", "art/ZZ: NumenEmblem: the atlas Menu")]
    [InlineData("art/AA/TestOdd.svg", "<svg/>", "art/AA/TestOdd.svg: it needs a viewBox")]
    [InlineData("art/AA/TestOdd.png", "words", "art/AA/TestOdd.png: it is not a picture")]
    public void A_mistake_in_the_art_is_named(string file, string text, string mistake) =>
        Assert.Contains(ContentReport.Of(content => content.Replace(file, text)).Mistakes, found => found.Contains(mistake));
}
