using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu;

namespace Numen.Game.Core.Windows.Notices;

/// <summary>Tells the player, in whichever scene is up, when the saves stop reaching the disk and when they reach it again.</summary>
public sealed class SaveNotices : Component
{
    protected override void OnFrame()
    {
        if (SaveHealth.News == SaveNews.None || FadeLoader.Instance is { IsLoading: true })
            return;

        if (UIMenuController.Existing is { } menu)
        {
            // The menu first decides which window to open, from how the last game ended.
            if (menu.GetOpenedWindow() == null)
                return;

            menu.OpenWindow(Window(menu, Take()));
        }
        else if (UIController.Existing is { } game)
        {
            if (Take() == SaveNews.WorksAgain)
                game.OpenWindow<SavedAgainPopup>();
            else
                game.OpenWindow<SaveRefusedPopup>();
        }
    }

    private static SaveNews Take()
    {
        var news = SaveHealth.TakeNews();
        Log.Info($"SaveNotices {news}");
        return news;
    }

    private static BaseMenuObject Window(UIMenuController menu, SaveNews news) => news switch
    {
        SaveNews.WorksAgain => menu.GetWindow<SavedAgainMenuPopup>()!,
        SaveNews.FolderReadOnly => menu.GetWindow<ReadOnlyFolderMenuPopup>()!,
        _ => menu.GetWindow<SaveRefusedMenuPopup>()!,
    };
}
