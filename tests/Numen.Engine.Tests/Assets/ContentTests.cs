/*
 * Checks how content is read, listed and reported on when it is wrong, and which addresses are
 * opened as pages. Each test shows an empty headless host first, then replaces a content file or
 * writes into the host's data folder, and calls the static entry points.
 */
using Numen.Engine.Assets;
using Numen.Engine.Hosting;

namespace Numen.Engine.Tests.Assets;

public class ContentTests
{
    /// <summary>
    /// The cases are a misspelt member, a vector with one number instead of two, and an unknown
    /// day. The comment in the second is accepted and still counts as a line.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"port\": [1, 2],\n  \"prot\": 3\n}", "line 3, at $.prot")]
    [InlineData("{\n  // A comment\n  \"port\": [1]\n}", "line 3, at $.port")]
    [InlineData("{ \"day\": \"Someday\" }", "line 1, at $.day")]
    public void A_mistake_names_its_file_and_place(string json, string place)
    {
        using var host = HeadlessHost.Show();
        host.Content.Replace("world/route.json", json);

        var mistake = Assert.Throws<ContentException>(() => Content.Load<Route>("world/route.json"));

        Assert.StartsWith($"content/world/route.json: {place}", mistake.Message);
    }

    [Fact]
    public void What_editors_and_file_browsers_leave_behind_is_ignored()
    {
        using var host = HeadlessHost.Show();
        host.Content.Replace("world/route.json", "\uFEFF{ \"day\": \"Friday\" }");
        string folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, ".local", "text")).FullName;
        File.WriteAllText(Path.Combine(folder, "English.json"), "");
        File.WriteAllText(Path.Combine(folder, ".DS_Store"), "");
        // The leading dot hides a file on Unix only; Windows needs the attribute.
        File.SetAttributes(Path.Combine(folder, ".DS_Store"), FileAttributes.Hidden);

        Assert.Equal(DayOfWeek.Friday, Content.Load<Route>("world/route.json").Day);
        // Listing does not parse, so the empty English.json still appears, and the dot of the
        // .local folder above does not hide it.
        Assert.Equal(["text/English.json"], new FolderContent(Path.GetDirectoryName(folder)!).List("text"));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        using var host = HeadlessHost.Show();
        foreach (string address in (string[])["file:///etc/passwd", "javascript:alert(1)", "", "https://example.org/"])
            Browser.Open(address);

        Assert.Equal([new Uri("https://example.org/")], host.OpenedPages);
    }

    private sealed record Route(Vector2 Port, DayOfWeek Day);
}
