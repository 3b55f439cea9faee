using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Review;

/// <summary>Offers to share pictures of a game.</summary>
public sealed class ShareWindow : BaseGameObject
{
    public override bool IsPopUp => true;

    protected override Node Build() => Theme.Dialog().ClosedBy(Close);
}
