using Numen.Game.Core;

namespace Numen.Game.Services.Ads;

/// <summary>The game's only way to ads. Until the older start-up path has called <see cref="Create"/>, there are none.</summary>
public sealed class AdMobController : ApplicationSingleton<AdMobController>
{
    public bool IsAdsEnabled { get; private set; }

    public void Create()
    {
        Log.Info("AdMobController Create");
        IsAdsEnabled = true;
    }

    protected override void Init()
    {
    }
}
