/*
 * Puts a ComboEventContent into a menu popup that can run an action once it has hidden. As
 * AfterShow empties the grid, SetArchtype must come after it.
 */
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Combos;

/// <summary>The combo collection, opened from an archetype's card.</summary>
public sealed class ComboEventMenuWindow : BaseMenuObject
{
    private readonly ComboEventContent _comboEventContent = new();
    private Action? _closeAction;

    public override bool IsPopUp => true;

    public void SetArchtype(Archetype archetype) => _comboEventContent.SetArchtype(archetype);

    /// <summary>Runs once, after the window next hides.</summary>
    public void SetCloseAction(Action closeAction) => _closeAction = closeAction;

    public override void AfterShow()
    {
        base.AfterShow();
        _comboEventContent.Clear();
    }

    public override void AfterHide()
    {
        base.AfterHide();
        _comboEventContent.Clear();
        // The field is emptied before the call, so an action that sets a new close action while it
        // runs does not lose it.
        var closeAction = _closeAction;
        _closeAction = null;
        closeAction?.Invoke();
    }

    protected override Node Build() => _comboEventContent.Build().ClosedBy(Close);
}
