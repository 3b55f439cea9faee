using Numen.Engine;
using Numen.Platform.Telemetry;

namespace Numen.Platform.Tests;

public class LocalFilesTests
{
    [Fact]
    public void Analytics_keep_the_latest_events_in_bounded_space()
    {
        using var host = HeadlessHost.Show();
        for (int i = 1; i <= 300; i++)
            PlatformServices.Analytics.LogEvent("Event", new("Number", i), new("Text", new string('x', 4000)));

        // The 300 events carry over 1,200,000 characters, so older ones must have been dropped.
        // The sum covers all files of the folder, and the lower bound shows that a good part of
        // the history is kept.
        Assert.InRange(new DirectoryInfo(host.DataFolder).GetFiles().Sum(file => file.Length), 250_000, 550_000);
        Assert.Contains(
            " Event Number=300 Text=\"x", File.ReadLines(Path.Combine(host.DataFolder, LocalAnalytics.FileName)).Last());
    }

    [Fact]
    public void A_logged_exception_becomes_one_crash_report_however_often_it_repeats()
    {
        using var host = new HeadlessHost { ToleratesFaults = true }.Start(PlatformServices.ReportLoggedExceptions);
        // Has no exception and so must leave no line in the report.
        Log.Error("no exception");
        Log.Exception(new IOException("two\nlines"));
        Log.Exception(new IOException("two\nlines"));

        // The two equal exceptions share one line, and the line break in the message becomes a bar
        // so that a report stays on one line.
        Assert.Equal(
            ["2030-01-01T12:00:00Z non-fatal System.IO.IOException: two | lines"],
            File.ReadAllLines(Path.Combine(host.DataFolder, LocalCrashReports.FileName)));
    }

    [Fact]
    public void The_identifier_belongs_to_the_data_folder()
    {
        using var host = HeadlessHost.Show();
        string first = PlatformServices.Installation.UniqueIdentifier;
        host.Restart();
        Assert.Equal(first, PlatformServices.Installation.UniqueIdentifier);

        // The services are static and now belong to the newer host, so the same property reads
        // from another folder.
        using var another = HeadlessHost.Show();
        Assert.NotEqual(first, PlatformServices.Installation.UniqueIdentifier);
    }
}
