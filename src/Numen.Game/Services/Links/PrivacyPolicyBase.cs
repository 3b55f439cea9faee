using Numen.Engine.Hosting;

namespace Numen.Game.Services.Links;

/// <summary>Shows the privacy policy or the terms of service.</summary>
public abstract class PrivacyPolicyBase
{
    public abstract void Open(string link);

    protected static void OpenDefault(string link) => Browser.Open(link);
}
