using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Widgets;
using Numen.Game.Services.Social;
using Numen.Platform;
using Numen.Platform.Games;

namespace Numen.Game.Services.Achievements;

/// <summary>The local games service's achievements screen, which a window of each scene holds.</summary>
public sealed class AchievementsScreen(Action close) : Component
{
    private const int Columns = 3;

    private readonly GridLayout _grid = Theme.Grid(Columns, AchievementTile.Width, AchievementTile.Height).Spacing(12).Padding(6);
    private readonly Label _count = Theme.Body().OneLine();
    private readonly Bar _progress = Theme.Bar(Palette.Believers).Width(420);

    /// <summary>Empty until the screen is first shown: most games never open it.</summary>
    public List<AchievementTile> Tiles { get; } = [];

    /// <summary>Calls <paramref name="open"/> whenever the service is asked for its screen, while the window exists.</summary>
    public static void OpenOnRequest(BaseObject window, Action open)
    {
        if (PlatformServices.Games is not LocalGamesService service)
            return;

        service.AchievementsScreenRequested += open;
        window.WhenDestroyed(() => service.AchievementsScreenRequested -= open);
    }

    public void Refresh()
    {
        if (Tiles.Count == 0)
        {
            Tiles.AddRange(AchievementsData.LoadAll().Select(achievement => new AchievementTile(achievement)));
            _grid.Holding([.. Tiles.Select(tile => tile.Node)]);
        }

        // What the profile knows shows at once; the service may know of more, from another machine.
        ShowEarned(records: null);
        SocialPlatform.LoadAchievements(ShowEarned);
    }

    protected override void OnBuild()
    {
        var trophy = Theme.Icon("Trophy", MedallionStyle.Gold, size: 76);
        var dialog = Theme.Dialog(
                Theme.Row(trophy, Theme.Title("AchievementsHeader"), Theme.Spacer(), _count, _progress).Padding(6, 0, 30, 0),
                Theme.Hairline(),
                Theme.Scrolling(_grid).Flexible())
            .Spacing(16)
            .ClosedBy(close);
        dialog.Panel.MaxWidth(1620).Padding(52, 40).Sized(1606, 930);
        this.Stretch().Holding(dialog);
    }

    private void ShowEarned(AchievementRecord[]? records)
    {
        if (IsDestroyed)
            return;

        var onService = AchievementController.EarnedIn(records).ToHashSet();
        foreach (var tile in Tiles)
        {
            tile.IsEarned = tile.Achievement.Data.Complited || onService.Contains(tile.Achievement.AchievementType);
            tile.Node.SetActive(tile.IsEarned || tile.Achievement.CanBeEarned);
        }

        // One that cannot be earned would leave the collection forever short of whole.
        var shown = Tiles.FindAll(tile => tile.Node.ActiveSelf);
        int earned = shown.Count(tile => tile.IsEarned);
        _count.Text = LocalizationManager.Localize("AchievementsEarned", earned, shown.Count);
        _progress.Value = earned / (float)shown.Count;
    }
}
