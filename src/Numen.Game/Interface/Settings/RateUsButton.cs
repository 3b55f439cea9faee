using Numen.Engine.Hosting;
using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Settings;

/// <summary>Makes the button on its node open the game's store page, and hides it where there is none.</summary>
public sealed class RateUsButton : Component
{
    protected override void OnCreate()
    {
        var rateUs = PlatformSettings.Instance.RateUs;
        Node.Require<Button>().Clicked += () => Browser.Open(rateUs.Url);
        Node.SetActive(rateUs.HasUrl);
    }
}
