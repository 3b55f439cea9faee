using Numen.Game.Interface.Menu;

namespace Numen.Game.Interface.Guide;

/// <summary>Makes the button on its node open the menu's guide.</summary>
public sealed class GuideMenuButton : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OnButtonClick;

    private static void OnButtonClick() => UIMenuController.Instance.OpenWindow<GuideMenuWindow>();
}
