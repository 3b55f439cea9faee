using Numen.Engine.Scenes;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Scenes;

namespace Numen.Game.Tests.Interface.Menu;

/// <summary>What the menu's tests look at.</summary>
internal static class MenuProbe
{
    public static UIMenuController Manager => UIMenuController.Instance;

    public static ArchetypeWindow Cards => Manager.GetWindow<ArchetypeWindow>()!;

    public static void AssertOpen(params Type[] windows) =>
        Assert.Equal(windows, Manager.Windows.Where(window => window.IsOpen).Select(window => window.GetType()));

    /// <summary>The one active component of a kind whose node has this name.</summary>
    public static T Named<T>(string name) where T : Component => Stage.FindAll<T>().Single(found => found.Node.Name == name);

    public static TestGame ReloadMenu(this TestGame game) => game.Do(FadeLoader.Instance.LoadMenu).WaitForScene(SceneLoader.Menu);
}
