namespace Numen.Game.Core.Windows.Notices;

/// <summary>A popup of the main menu that tells the player something and closes.</summary>
public abstract class MenuNotice(Notice notice) : BaseMenuObject
{
    public override bool IsPopUp => true;

    protected override Node Build() => notice.Build(Close);
}
