/*
 * Puts a ComboEventContent into a popup for use during a game. AfterShow and AfterHide both empty
 * the grid, so SetArchtype has to be called after AfterShow, or the panels it added are destroyed
 * again.
 */
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Combos;

/// <summary>The combo collection, opened from the ability book.</summary>
public sealed class ComboEventGameWindow : BaseGameObject
{
    private readonly ComboEventContent _comboEventContent = new();

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public void SetArchtype(Archetype archetype) => _comboEventContent.SetArchtype(archetype);

    public override void AfterShow()
    {
        base.AfterShow();
        _comboEventContent.Clear();
    }

    public override void AfterHide()
    {
        base.AfterHide();
        _comboEventContent.Clear();
    }

    protected override Node Build() => _comboEventContent.Build().ClosedBy(Close);
}
