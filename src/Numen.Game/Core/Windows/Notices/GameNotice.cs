namespace Numen.Game.Core.Windows.Notices;

/// <summary>A popup of the game scene that tells the player something and closes.</summary>
public abstract class GameNotice(Notice notice) : BaseGameObject
{
    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    protected override Node Build() => notice.Build(Close);
}
