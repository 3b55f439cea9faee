namespace Numen.Game.Events.Effects;

/// <summary>One figure of a preview, and when it is shown.</summary>
public abstract class Effect
{
    public bool Show;
    public bool ShowAfter;

    public bool CanShow(bool afterSelection) => afterSelection ? ShowAfter : Show;
}
