namespace Numen.Game.Services.Links;

/// <summary>Shows a legal text in the browser.</summary>
public sealed class PrivacyPolicyDefault : PrivacyPolicyBase
{
    public override void Open(string link) => OpenDefault(link);
}
