/*
 * Builds the rating dialog with a row of outlined stars, each holding a hidden lit copy for
 * SetStars to switch on. The later button and closing both end in NoRate, confirming in RateGame.
 */
namespace Numen.Game.Services.Review;

public sealed partial class RateUsWindow
{
    private const int MostStars = 5;
    private const float StarSize = 100;

    private readonly List<Node> _stars = [];

    protected override Node Build() => Theme.Dialog(
            Theme.Picture("NumenEmblem").Sized(150),
            Theme.Title("RateUsHeader"),
            Theme.Divider(),
            Theme.Body("RateUsText"),
            Theme.Row([.. Enumerable.Range(1, MostStars).Select(Star)]).Spacing(14).Padding(0, 10),
            Theme.Row(Theme.Button("RateUsLater").OnClick(NoRate), Theme.PrimaryButton("RateUsConfirm").OnClick(RateGame)))
        .Width(860)
        .ClosedBy(NoRate);

    private Node Star(int count)
    {
        var lit = Theme.Box(
            Theme.Glow(Palette.Believers.WithAlpha(150), 2 * StarSize),
            Theme.Icon("Star", MedallionStyle.Gold, StarSize));
        // Stars are added in order of count, so SetStars(3) lights indices 0 to 2.
        _stars.Add(lit.Inactive());
        return Theme.IconButton("StarOutline", size: StarSize).Named($"Star {count}").OnClick(() => SetStars(count)).Holding(lit);
    }
}
