using Numen.Game.Core.Saving;

namespace Numen.Game.Core.Profile;

/// <summary>Shows its node only to someone who is playing for the first time.</summary>
public sealed class ShowOnFirstGameSession : Component
{
    protected override void OnStart() => Node.SetActive(SaveController.PlayerData.Session.IsFirstSession);
}
