using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.Services.Social;

namespace Numen.Testing;

// A profile that more than one machine plays.
public sealed partial class TestGame
{
    /// <summary>Whether the menu's Continue can be clicked.</summary>
    public bool OffersToContinue => Stage.FindAll<Button>().Single(button => button.Node.Name == "MenuContinue").Interactable;

    /// <summary>The name of the faith in the profile.</summary>
    public string? ReligionName => Player.Religion.ReligionName;

    /// <summary>Signs in from the menu's trophy button, as a player does who started while the games folder was away.</summary>
    public TestGame SignInFromTrophyWindow()
    {
        Click(Stage.FindAll<SocialPlatformAchievementButtons>().Single().Node);
        Click("Sign in");
        Host.RunUntil(() => SocialPlatform.IsAuthenticated);

        // Reading the shared copy takes a few frames, and what it brings may call for the menu afresh.
        return Wait(1).WaitForScene(SceneLoader.Menu);
    }
}
