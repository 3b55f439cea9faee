namespace Numen.Game.Services.Social;

/// <summary>Signs in when its scene starts, unless start-up has already tried.</summary>
public sealed class SocialPlatformInitializer : Component
{
    protected override void OnStart()
    {
        if (SocialPlatform.IsInitialize)
            return;

        SocialPlatform.Initialize();
        SocialPlatform.Authenticate();
    }
}
