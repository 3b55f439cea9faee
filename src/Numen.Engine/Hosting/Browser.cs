namespace Numen.Engine.Hosting;

/// <summary>Opens web pages in the user's browser, and nothing else.</summary>
public static class Browser
{
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.Host.OpenBrowser(uri);
        else
            Log.Warning($"Not a web address: \"{address}\"");
    }
}
